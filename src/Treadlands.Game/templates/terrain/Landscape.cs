using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>
/// How one ground looks, and what lies and grows on it. A sprite listed twice is chosen twice as often. A region may give
/// a ground a look of its own (<see cref="RegionLook"/>).
/// </summary>
/// <param name="ramp">The ground's colours in the palette.</param>
/// <param name="rockRamp">The colours of its rocks and pebbles.</param>
public sealed class Landscape(string code, string ramp, string rockRamp)
{
    /// <summary>Indexed by the ground's altitude.</summary>
    public static readonly Landscape[] ALL =
    [
        new(ObjFactory.GRASS_01, "grass", "granite")
        {
            trees = [.. broadleaves("foliage"), .. broadleaves("foliage"), .. broadleaves("lime")],
            bushes = bushesOf("foliage"),
            plants = decor("tuft-lime", "daisies", "clover", "poppies", "tuft-lime", "bluebells"),
            features = featured("meadow", "meadow", "thicket-grass", "thicket-grass", "slabs-grass"),
            afloat = sprites("water/lilies"),
        },
        new(ObjFactory.GRASS_02, "fen", "granite")
        {
            trees = [.. series("trees/pine", 3), .. series("trees/pine", 3), .. broadleaves("foliage")],
            bushes = bushesOf("pine"),
            plants = decor("fern-lime", "tuft-lime", "mushrooms", "reeds", "clover", "fern-olive"),
            features = featured("thicket-fen", "thicket-fen", "puddle-fen", "slabs-fen"),
            afloat = sprites("water/lilies"),
        },
        new(ObjFactory.DIRT, "dirt", "granite")
        {
            trees = [.. broadleaves("foliage"), .. broadleaves("lime"), .. broadleaves("amber")],
            bushes = bushesOf("foliage"),
            plants = decor("tuft-straw", "twig-bark", "scuff", "specks", "gravel-sandstone", "pebbles-sandstone"),
            features = featured("puddle-dirt", "slabs-dirt", "ruts", "ruts", "weeds", "weeds", "crazing-dirt"),
        },
        new(ObjFactory.SAND, "sand", "sandstone")
        {
            trees = [.. series("trees/palm", 2), .. series("trees/palm", 2), .. series("trees/dead", 1, "bark")],
            bushes = bushesOf("olive"),
            plants = decor("tuft-straw", "cactus", "bones", "scuff", "gravel-redrock", "bloom"),
            features = featured("dune-sand", "dune-sand", "crazing-sand", "slabs-sand", "slabs-sand", "skeleton"),
            relief = series("ground/ripples", 2),
        },
        new(ObjFactory.DARK_GROUND, "ash", "basalt")
        {
            trees = series("trees/dead", 3, "char"),
            bushes = bushesOf("char"),
            plants = decor("tuft-char", "embers", "twig-char", "stain", "specks", "tuft-char"),
            features = featured("fissure", "fissure", "hollow-ash", "slabs-ash", "crazing-ash"),
            relief = series("ground/cracks", 2),
        },
        new(ObjFactory.SNOW, "snow", "slate")
        {
            trees = series("trees/fir", 3),
            bushes = bushesOf("pine"),
            plants = decor("mound", "ice", "paws", "bloom", "mound", "tuft-straw"),
            features = featured("dune-snow", "ice", "hollow-snow"),
            relief = series("ground/drift", 2),
            afloat = sprites("water/floes"),
        },
        new(ObjFactory.TILES, "paving", "granite")
        {
            trees = broadleaves("lime"),
            bushes = bushesOf("foliage"),
            plants = decor("tuft-lime"),
            features = featured("manhole", "drain", "oil", "breach", "weeds"),
        },
        new(ObjFactory.ORANGE_GROUND, "clay", "redrock")
        {
            trees = series("trees/dead", 3, "bark"),
            bushes = bushesOf("bark"),
            plants = decor("tuft-straw", "embers", "twig-char", "specks", "scuff", "stain"),
            features = featured("crazing-clay", "crazing-clay", "slabs-clay", "hollow-clay", "fissure"),
            relief = series("ground/cracks", 2),
        },
    ];

    /// <summary>The forest floor of the deep wood: blue-green moss under pines, with ferns and toadstools.</summary>
    public static readonly Landscape MOSS = new(ObjFactory.GRASS_02, "moss", "slate")
    {
        trees = [.. series("trees/pine", 3), .. series("trees/pine", 3), .. broadleaves("foliage")],
        bushes = bushesOf("pine"),
        plants = decor("fern-olive", "mushrooms", "fern-lime", "twig-bark", "mushrooms", "fern-olive"),
        features = featured("thicket-moss", "thicket-moss", "hollow-moss", "slabs-moss"),
        afloat = sprites("water/lilies"),
    };

    /// <summary>The deep wood's paths: dark loam strewn with needles, twigs and toadstools.</summary>
    public static readonly Landscape LOAM = new(ObjFactory.DIRT, "loam", "slate")
    {
        trees = [.. series("trees/pine", 3), .. broadleaves("foliage")],
        bushes = bushesOf("pine"),
        plants = decor("twig-bark", "mushrooms", "fern-olive", "twig-bark", "specks", "pebbles-slate"),
        features = featured("slabs-loam", "ruts", "ruts", "weeds"),
    };

    /// <summary>The fen's sedge: tussocks and reeds round dead trees.</summary>
    public static readonly Landscape SEDGE = new(ObjFactory.GRASS_02, "sedge", "basalt")
    {
        trees = [.. series("trees/dead", 3, "bark"), .. bushesOf("olive"), .. series("trees/pine", 1)],
        bushes = bushesOf("olive"),
        plants = decor("reeds", "tuft-straw", "reeds", "mushrooms", "fern-olive", "tuft-straw"),
        features = featured("mire-sedge", "mire-sedge", "thicket-sedge", "slabs-sedge"),
        afloat = decor("reeds"),
    };

    /// <summary>The fen's bare peat, black and wet, where the pools have drawn back.</summary>
    public static readonly Landscape PEAT = new(ObjFactory.DARK_GROUND, "peat", "basalt")
    {
        trees = series("trees/dead", 3, "char"),
        bushes = bushesOf("char"),
        plants = decor("reeds", "tuft-straw", "twig-char", "stain", "reeds", "mushrooms"),
        features = featured("mire-peat", "mire-peat", "hollow-peat", "slabs-peat"),
        afloat = decor("reeds"),
    };

    /// <summary>The lakes' fresh turf, with slate pebbles and wide open shores.</summary>
    public static readonly Landscape LAKESIDE = new(ObjFactory.GRASS_01, "lakeside", "slate")
    {
        trees = [.. broadleaves("lime"), .. broadleaves("lime"), .. broadleaves("foliage")],
        bushes = bushesOf("foliage"),
        plants = decor("daisies", "pebbles-slate", "reeds", "bluebells", "gravel-slate", "clover"),
        features = featured("thicket-lakeside", "slabs-lakeside", "slabs-lakeside", "meadow"),
    };

    public readonly string ramp = ramp;
    public readonly GroundKind kind = GroundKind.find(code)!;
    public readonly int altitude = GroundKind.find(code)!.altitude;
    public readonly Sprite[] rocks = series("rocks/rock", 6, rockRamp);
    public readonly Sprite[] scree = series("rocks/scree", 2, rockRamp);
    public Sprite[] cells => field ??= series($"ground/{ramp}/cell", 3);
    public Sprite[] wides => field ??= series($"ground/{ramp}/wide", 3);

    /// <summary>The faint blotches laid across the joints of its wide tiles, in the dark and light tones of its ramp.</summary>
    public (Color dark, Color light) patchColors => patches ??= (patchColor("dark"), patchColor("light"));

    /// <summary>Ground decor that needs no soil.</summary>
    public readonly Sprite[] litter =
        decor($"pebbles-{rockRamp}", $"gravel-{rockRamp}", "crack", "stain", "specks", "scuff", "bloom");

    public required Sprite[] trees { get; init; }
    public required Sprite[] bushes { get; init; }
    public required Sprite[] plants { get; init; }

    /// <summary>Flat things about a cell across, a few to a screen, that keep open ground from looking bare.</summary>
    public required Sprite[] features { get; init; }

    /// <summary>The variants of each piece with which it laps over lower ground, by the piece's code.</summary>
    public Dictionary<string, Sprite[]> transitions => field ??= new()
    {
        [kind.edge] = isPaved ? sprites("edges/kerb-side") : series("edges/side", 4, ramp),
        [kind.corner] = isPaved ? sprites("edges/kerb-corner") : series("edges/corner", 2, ramp),
        [kind.smallCorner] = sprites(isPaved ? "edges/kerb-tip" : $"edges/tip-{ramp}"),
    };

    /// <summary>Marks too bold for the tiles, where they would be seen to repeat.</summary>
    public Sprite[] relief { get; init; } = [];

    /// <summary>What drifts on its water.</summary>
    public Sprite[] afloat { get; init; } = [];

    private (Color dark, Color light)? patches;

    private bool isPaved => kind.code == ObjFactory.TILES;

    private Color patchColor(string tone) => Resources.color($"{ramp}-{tone}").withAlpha(0.2f);

    /// <summary>How a ground looks at a point: in its region's own way, if the region has one.</summary>
    public static Landscape of(GroundKind ground, Vector2 point) => RegionLook.at(point).groundOf(ground) ?? ALL[ground.altitude];

    /// <summary>The ground of the cell at a point; none over the drop and where nothing is loaded.</summary>
    public static Landscape? at(Vector2 point)
    {
        var (x, y) = (Cell.roundToCell(point.X), Cell.roundToCell(point.Y));
        if (Instance.GET.gameData.getChunkForPosition(x, y) is not { } chunk)
            return null;

        foreach (var piece in chunk.decor)
        {
            if ((chunk.isBigGround || (piece.x == x && piece.y == y)) && GroundKind.ofTile(piece.type) is { } ground)
                return of(ground, point);
        }
        return null;
    }

    public static bool holds(string type, Vector2 point) =>
        Instance.GET.gameData.getChunkForPosition(point.X, point.Y) is { } chunk
        && ProjectUtils.findTypeInPositionInChunk(chunk, type, point.X, point.Y) != null;

    /// <summary>For what stands on the ground: without any, it looks as it does on grass.</summary>
    public static Landscape under(SceneObject obj) => at(obj.position) ?? ALL[0];

    public static Sprite[] sprites(params string[] names) => Array.ConvertAll(names, name => Resources.sprite("terrain/" + name));

    /// <summary>The variants "name-1", "name-2" and so on, in the colours of a ramp if they are baked in several.</summary>
    public static Sprite[] series(string name, int count, string? ramp = null) =>
        sprites([.. Enumerable.Range(1, count).Select(number => ramp == null ? $"{name}-{number}" : $"{name}-{number}-{ramp}")]);

    private static Sprite[] broadleaves(string ramp) => series("trees/broadleaf", 3, ramp);

    private static Sprite[] bushesOf(string ramp) => series("trees/bush", 2, ramp);

    private static Sprite[] featured(params string[] names) => sprites(Array.ConvertAll(names, name => "features/" + name));

    private static Sprite[] decor(params string[] names) => sprites(Array.ConvertAll(names, name => "decor/" + name));
}
