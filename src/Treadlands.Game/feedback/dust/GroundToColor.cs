/*
 * Maps the type code of a ground to a dust colour; DustParticle calls get once, when a particle
 * starts, with the type of the first decor entry of the chunk beneath it. Codes without a case of
 * their own get defaultColor.
 */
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
    /// <summary>
    /// Must stay below gray: static fields are initialized from top to bottom, so higher up it
    /// would copy a value not yet set.
    /// </summary>
    public static readonly Color defaultColor = gray;

    /// <param name="groundType">The code of a ground or of its 2 × 2 tile.</param>
    public static Color get(string groundType) => groundType switch
    {
        ObjFactory.GRASS_01 or "GRASS_01_2x2" or ObjFactory.GRASS_02 or "GRASS_02_2x2" => green,
        ObjFactory.DIRT or "DIRT_2x2" or ObjFactory.TILES or "TILES_2x2" => brown,
        ObjFactory.SAND or "SAND_2x2" => yellow,
        ObjFactory.DARK_GROUND or "DARK_GROUND_2x2" => gray,
        ObjFactory.SNOW or "SNOW_2x2" => grayBlue,
        ObjFactory.ORANGE_GROUND or "ORANGE_GROUND_2x2" => red,
        _ => defaultColor,
    };
}
