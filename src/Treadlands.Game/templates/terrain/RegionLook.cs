using Treadlands.Game.Core;
using Treadlands.Game.World;

using static Treadlands.Game.Templates.Landscape;

namespace Treadlands.Game.Templates;

/// <summary>
/// What sets a region apart from others of the same grounds: its own look of some of them, its water and its light.
/// A table of looks by region, and nothing more; every other region looks as its grounds do anywhere.
/// </summary>
/// <param name="water">The ramp of its water: the palette's "water", "pool", "bog" or "lake".</param>
/// <param name="wash">Laid over the whole view.</param>
/// <param name="shade">Deepens the edges of the view, as under a canopy.</param>
public sealed record RegionLook(Landscape[] grounds, string water, Color wash, Color shade)
{
    public static readonly RegionLook PLAIN = new([], "water", Color.CLEAR, Color.CLEAR);

    private static readonly Dictionary<XYInt, RegionLook> BY_REGION = new()
    {
        [new(10, 12)] = new([MOSS, LOAM], "pool", light("moss-dark", 0.1f), light("foliage-line", 0.45f)),
        [new(10, 13)] = new([SEDGE, PEAT], "bog", light("sedge-light", 0.08f), light("bog-dark", 0.35f)),
        [new(12, 14)] = new([LAKESIDE], "lake", light("lake-foam", 0.1f), Color.CLEAR),
    };

    /// <summary>Every regional look of a ground, for the templates to know them all.</summary>
    public static IEnumerable<Landscape> allGrounds => BY_REGION.Values.SelectMany(look => look.grounds);

    /// <summary>The regions that have a look of their own.</summary>
    public static IEnumerable<XYInt> regions => BY_REGION.Keys;

    public static RegionLook of(XYInt region) => BY_REGION.GetValueOrDefault(region) ?? PLAIN;

    public static RegionLook at(Vector2 point) =>
        of(new XYInt(Region.getIndexForWorldPosition(point.X), Region.getIndexForWorldPosition(point.Y)));

    /// <remarks>Asked many times for each piece of ground that comes into view, so it allocates nothing.</remarks>
    public Landscape? groundOf(GroundKind ground)
    {
        foreach (var land in grounds)
        {
            if (land.kind == ground)
                return land;
        }
        return null;
    }

    private static Color light(string name, float strength) => Resources.color(name).withAlpha(strength);
}
