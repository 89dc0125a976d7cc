using Treadlands.Game.World;

namespace Treadlands.Game.Feedback;

/// <summary>The colour of the dust that rises from each ground.</summary>
public static class GroundToColor
{
    public static readonly Color green = new(0.5f, 1, 0.6f, 0.5f);
    public static readonly Color brown = new(0.5f, 0.15f, 0, 0.5f);
    public static readonly Color yellow = new(1, 0.9f, 0.5f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly Color grayBlue = new(0.5f, 0.65f, 0.8f, 0.5f);
    public static readonly Color red = new(1, 0.2f, 0.1f);
    public static readonly Color defaultColor = gray;

    /// <param name="groundType">The code of a ground or of its 2 × 2 tile.</param>
    public static Color get(string groundType) => GroundKind.ofTile(groundType)?.code switch
    {
        ObjFactory.GRASS_01 or ObjFactory.GRASS_02 => green,
        ObjFactory.DIRT or ObjFactory.TILES => brown,
        ObjFactory.SAND => yellow,
        ObjFactory.DARK_GROUND => gray,
        ObjFactory.SNOW => grayBlue,
        ObjFactory.ORANGE_GROUND => red,
        _ => defaultColor,
    };
}
