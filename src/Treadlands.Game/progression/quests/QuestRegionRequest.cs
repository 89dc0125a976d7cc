using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>One region's quest image, loaded in the background: the cells that it marks for each type of quest.</summary>
public sealed class QuestRegionRequest
{
    private static readonly Dictionary<string, int> TYPES = new()
    {
        ["00FFD1FF"] = Quest.TYPE_SCOUT,
        ["00FFD2FF"] = Quest.TYPE_CHECKOUT,
        ["00FFD3FF"] = Quest.TYPE_DESTROY,
        ["00FFD4FF"] = Quest.TYPE_SOS_COMBAT,
        ["00FFD5FF"] = Quest.TYPE_SOS_FIX,
    };

    private OrderedDictionary<int, List<XY>>? data;
    private LoadRequest<Bitmap>? request;
    private XYInt regionIndex;

    public void load(int indexX, int indexY)
    {
        if (request != null)
            return;

        regionIndex = new XYInt(indexX, indexY);
        request = Resources.loadBitmapAsync($"regions/q/{indexX}_{indexY}");
    }

    /// <summary>None until the image has arrived, and for ever when there is no such image.</summary>
    public OrderedDictionary<int, List<XY>>? get() =>
        data ??= request is { isDone: true, result: { } image } ? build(new RegionPixels(image)) : null;

    public XYInt getRegionIndex() => regionIndex;

    private static OrderedDictionary<int, List<XY>> build(RegionPixels pixels)
    {
        var cellsByType = new OrderedDictionary<int, List<XY>>();
        for (var x = 0; x < pixels.width; x++)
        {
            for (var y = 0; y < pixels.height; y++)
            {
                if (pixels.getType(x, y) is not { } code || !TYPES.TryGetValue(code, out var type))
                    continue;
                cellsByType.TryAdd(type, []);
                cellsByType[type].Add(XY.create(x, y));
            }
        }
        return cellsByType;
    }
}
