namespace Treadlands.Game.World;

/// <summary>One of the eight grounds, with the codes of the pieces that are generated from it.</summary>
public sealed class GroundKind
{
    /// <summary>From lowest to highest: a higher ground spills over the edge of a lower one.</summary>
    public static readonly IReadOnlyList<GroundKind> ALL =
    [
        new(0, ObjFactory.GRASS_01, nameof(ObjFactory.GRASS_01), "grass-01"),
        new(1, ObjFactory.GRASS_02, nameof(ObjFactory.GRASS_02), "grass-02"),
        new(2, ObjFactory.DIRT, nameof(ObjFactory.DIRT), "dirt"),
        new(3, ObjFactory.SAND, nameof(ObjFactory.SAND), "sand"),
        new(4, ObjFactory.DARK_GROUND, nameof(ObjFactory.DARK_GROUND), "dark"),
        new(5, ObjFactory.SNOW, nameof(ObjFactory.SNOW), "snow"),
        new(6, ObjFactory.TILES, nameof(ObjFactory.TILES), "tiles"),
        new(7, ObjFactory.ORANGE_GROUND, nameof(ObjFactory.ORANGE_GROUND), "orange/orange"),
    ];

    private static readonly Dictionary<string, GroundKind> BY_CODE = ALL.ToDictionary(ground => ground.code);
    private static readonly Dictionary<string, GroundKind> BY_BIG_TILE = ALL.ToDictionary(ground => ground.bigTile);

    public readonly int altitude;
    public readonly string code;
    public readonly string bigTile;

    /// <summary>Unturned, these lie along the left side, around the bottom-right corner, and as a notch in that corner.</summary>
    public readonly string edge, corner, smallCorner;

    /// <summary>The resource path of its single tile below "prefabs/"; those of its other pieces start with it.</summary>
    public readonly string template;

    private GroundKind(int altitude, string code, string name, string template)
    {
        this.altitude = altitude;
        this.code = code;
        this.template = "ground/" + template;
        bigTile = name + "_2x2";
        edge = hasTransitions ? name + "_ADJ_LEFT" : code;
        corner = hasTransitions ? name + "_ADJ_BOT_RIGHT" : code;
        smallCorner = hasTransitions ? name + "_ADJ_BOT_RIGHT_S" : code;
    }

    private bool hasTransitions => altitude > 0;

    public static GroundKind? find(string code) => BY_CODE.GetValueOrDefault(code);

    /// <summary>The ground of a single or a 2 × 2 tile.</summary>
    public static GroundKind? ofTile(string type) => find(type) ?? BY_BIG_TILE.GetValueOrDefault(type);

    public IEnumerable<ObjKind> catalogueRows()
    {
        yield return new(code, template);
        yield return new(bigTile, template + "-2x2");
        if (!hasTransitions)
            yield break;

        yield return new(edge, template + "-adj-left", ObjTraits.GroundAdjoin);
        yield return new(corner, template + "-adj-bot-right", ObjTraits.GroundAdjoin);
        yield return new(smallCorner, template + "-adj-bot-right-s", ObjTraits.GroundAdjoin);
    }
}
