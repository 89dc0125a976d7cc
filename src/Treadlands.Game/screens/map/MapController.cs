namespace Treadlands.Game;

/// <summary>The map of the explored world.</summary>
public sealed class MapController : Component
{
    public static List<XYInt> getRegionsIndices() =>
    [
        new(10, 10), new(10, 11), new(10, 12), new(10, 13),
        new(11, 11), new(11, 12), new(11, 13), new(11, 14), new(11, 15),
        new(12, 12), new(12, 13), new(12, 14), new(12, 15),
        new(13, 12), new(13, 13), new(13, 14), new(13, 15),
        new(14, 13), new(14, 14),
    ];
}
