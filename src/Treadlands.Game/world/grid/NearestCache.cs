namespace Treadlands.Game.World;

/// <summary>The interactable records near the camera. Two lists take turns, so one being read survives a refill.</summary>
public sealed class NearestCache
{
    private List<BaseObj> spare = [];

    public List<BaseObj> cache { get; private set; } = [];

    public void prepareToFill() => spare.Clear();

    public void add(BaseObj record) => spare.Add(record);

    public void endFill() => (cache, spare) = (spare, cache);

    public void clear()
    {
        cache.Clear();
        spare.Clear();
    }
}
