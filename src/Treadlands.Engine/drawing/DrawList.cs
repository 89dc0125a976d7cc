using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>A finished frame: parallelograms from back to front, four corners each, for premultiplied blending.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batchList = [];
    private Vertex[] buffer = new Vertex[16384];
    private int quadCount;

    public Color background { get; private set; }
    public ReadOnlySpan<Vertex> vertices => buffer.AsSpan(0, quadCount * 4);
    public ReadOnlySpan<DrawBatch> batches => CollectionsMarshal.AsSpan(batchList);

    internal void clear(Color color)
    {
        background = color;
        batchList.Clear();
        quadCount = 0;
    }

    /// <summary>The quad from a screen point along two edges. Its colour changes on the way up.</summary>
    internal void add(Texture texture, Rect uv, Vector2 origin, Vector2 across, Vector2 up, Vector4 color, Vector4 topColor)
    {
        var runs = CollectionsMarshal.AsSpan(batchList);
        if (runs.Length > 0 && runs[^1].texture == texture)
            runs[^1] = runs[^1] with { quadCount = runs[^1].quadCount + 1 };
        else
            batchList.Add(new DrawBatch(texture, quadCount, 1));
        if (buffer.Length == quadCount * 4)
            Array.Resize(ref buffer, buffer.Length * 2);

        var corners = buffer.AsSpan(quadCount * 4, 4);
        quadCount++;
        corners[0] = new Vertex(snap(origin), color, uv.min);
        corners[1] = new Vertex(snap(origin + across), color, new Vector2(uv.max.X, uv.min.Y));
        corners[2] = new Vertex(snap(origin + across + up), topColor, uv.max);
        corners[3] = new Vertex(snap(origin + up), topColor, new Vector2(uv.min.X, uv.max.Y));
    }

    // To a sixteenth of a pixel, so that rounding does not part the shared corners of two tiles.
    private static Vector2 snap(Vector2 point) => Vector2.Round(new Vector2(point.X, Screen.height - point.Y) * 16) / 16;
}
