namespace Treadlands.Engine;

/// <summary>Something drawn in the world, in the order of layer, then order, then start.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> sorted = [];

    public Color color = Color.WHITE;

    /// <summary>Multiplies the object's scale.</summary>
    public float size = 1;

    public int layer { get; init; }
    public float order { get; init; }

    /// <summary>A renderer that this one shows, hides and fades with: a hull leads its treads and its shadow.</summary>
    public Renderer? leader { get; init; }

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }

    public bool isVisible => isRunning && leader?.isVisible != false;

    /// <summary>The colour with the leader's fade.</summary>
    protected Color shownColor => leader == null ? color : color.withAlpha(color.a * leader.shownColor.a);

    protected abstract void draw(in WorldPainter painter);

    protected override void onStart()
    {
        var (low, high) = (0, sorted.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var other = sorted[middle];
            if (other.layer < layer || (other.layer == layer && other.order <= order))
                low = middle + 1;
            else
                high = middle;
        }
        sorted.Insert(low, this);
    }

    internal static void removeDestroyed() => sorted.RemoveAll(static renderer => renderer.obj.isDestroyed);

    internal static void drawAll(in WorldPainter painter)
    {
        foreach (var renderer in sorted)
        {
            if (renderer.isVisible)
                renderer.draw(painter);
        }
    }
}
