using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The explored-area masks in memory, by region index and in order of arrival.</summary>
public sealed class RegionPixelsMapCache
{
    private readonly OrderedDictionary<XYInt2, OpenedMapRegion> masks = [];

    public IReadOnlyList<OpenedMapRegion> list => masks.Values;

    public OpenedMapRegion? get(int x, int y) => masks.GetValueOrDefault(new XYInt2(x, y));

    public void add(OpenedMapRegion mask) => masks.Add(new XYInt2(mask.globalIndexX, mask.globalIndexY), mask);
}
