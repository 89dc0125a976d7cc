/*
 * Rasterises a draw list into a pixel array on the processor. Painting first brings its own copy
 * of each texture up to date on the calling thread, then splits the frame into bands of rows that
 * run in parallel. Each band walks all quads in list order, cut to its own rows, so overlaps blend
 * back to front and no two tasks write the same pixel. The canvas and texture copies are kept
 * between calls, so calls on one renderer must not overlap.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Treadlands.Engine;

/// <summary>Paints draw lists on the processor, for a host that has no graphics device.</summary>
public sealed class SoftwareRenderer
{
    private const int ROWS_PER_TASK = 32;

    // A little off a pixel's middle, so that a pixel on the edge between two quads falls in exactly one.
    private const float SAMPLE_POINT = 0.51f;

    /// <summary>
    /// Keys are held weakly, so a texture's copy can be collected once nothing else refers to the
    /// texture.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, Pixel[]> uploaded = [];
    private Pixel[] canvas = [];

    /// <summary>The frame, top row first. The array is reused by the next call.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Bands are painted on every core and joined before it returns")]
    public Pixel[] paint(DrawList list, int width, int height)
    {
        if (canvas.Length != width * height)
            canvas = new Pixel[width * height];
        Array.Fill(canvas, list.background.withAlpha(1).toPixel());
        // Must finish before the bands start, as it writes the texels that they read. A texture in
        // several batches gets the same array each time, and its changes are applied once.
        var batches = Array.ConvertAll(list.batches.ToArray(), batch => (batch, texels: upload(batch.texture)));

        // The division rounds up: a height of 70 gives three bands, the last covering rows 64 to
        // 69.
        Parallel.For(0, (height + ROWS_PER_TASK - 1) / ROWS_PER_TASK, task =>
        {
            var band = (top: task * ROWS_PER_TASK, bottom: Math.Min((task + 1) * ROWS_PER_TASK, height));
            foreach (var ((texture, firstQuad, quadCount), texels) in batches)
            {
                for (var quad = firstQuad; quad < firstQuad + quadCount; quad++)
                    fill(list.vertices.Slice(quad * 4, 4), new Sampler(texture, texels), width, band);
            }
        });
        return canvas;
    }

    /// <summary>Narrows a row's columns to those where a value that changes along the row lies between 0 and 1.</summary>
    private static void keepInside(float atZero, float perColumn, ref float first, ref float end)
    {
        // The value is the same along the whole row, so the row is either left as it is or
        // emptied.
        if (perColumn == 0)
        {
            if (atZero is < 0 or >= 1)
                end = first;
            return;
        }
        // From -2 with 0.5 per column, the value reaches 0 at column 4 and 1 at column 6, leaving
        // columns 4 and 5. A negative slope swaps the two crossings, hence the minimum and maximum
        // below.
        var (enters, leaves) = (-atZero / perColumn, (1 - atZero) / perColumn);
        first = Math.Max(first, Math.Min(enters, leaves));
        end = Math.Min(end, Math.Max(enters, leaves));
    }

    private static Vector4 widen(Pixel pixel)
    {
        // The bit cast needs Pixel to stay exactly four bytes; each byte is then widened to a
        // float of the same value, 0 to 255.
        var bytes = Vector128.CreateScalar(Unsafe.BitCast<Pixel, uint>(pixel)).AsByte();
        return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32()).AsVector4();
    }

    private static Pixel narrow(Vector4 channels)
    {
        // Adding a half makes the truncation below round to nearest. The cap is needed because
        // additive light can push a channel past 255.
        var rounded = Vector4.MinNative(channels + new Vector4(0.5f), new Vector4(255));
        var whole = Vector128.ConvertToInt32Native(rounded.AsVector128());
        // Gathers the low byte of each of the four numbers.
        var packed = Vector128.Shuffle(whole.AsByte(), Vector128.Create(0x0C080400).AsByte());
        return Unsafe.BitCast<uint, Pixel>(packed.AsUInt32().ToScalar());
    }

    private void fill(ReadOnlySpan<Vertex> corners, Sampler sampler, int width, (int top, int bottom) band)
    {
        var origin = corners[0].position;
        var (across, up) = (corners[1].position - origin, corners[3].position - origin);
        // The quad's vertical extent, cut to the band, which also keeps row indexes inside the
        // canvas.
        var top = Math.Max(origin.Y + Math.Min(across.Y, 0) + Math.Min(up.Y, 0), band.top);
        var bottom = Math.Min(origin.Y + Math.Max(across.Y, 0) + Math.Max(up.Y, 0), band.bottom);
        // The cross product of the edges; zero means a quad collapsed to a line or point, which
        // would divide by zero below.
        var area = across.X * up.Y - across.Y * up.X;
        if (area == 0)
            return;

        // A pixel's place in the quad, as shares of its two edges, changes evenly along rows and columns.
        var perColumn = new Vector2(up.Y, -across.Y) / area;
        // For edges (10, 0) and (0, -20) the area is -200, so a column adds 0.1 to the first share
        // and a row takes 0.05 from the second.
        var perRow = new Vector2(-up.X, across.X) / area;
        var (uvStart, uvSize) = (corners[0].uv, corners[2].uv - corners[0].uv);
        var (color, colorChange) = (corners[0].color, corners[3].color - corners[0].color);
        for (var y = (int)top; y < bottom; y++)
        {
            var rowStart = perColumn * (SAMPLE_POINT - origin.X) + perRow * (y + SAMPLE_POINT - origin.Y);
            float first = 0, end = width;
            // Both shares narrow the same range, so what remains lies inside the quad on both
            // axes.
            keepInside(rowStart.X, perColumn.X, ref first, ref end);
            keepInside(rowStart.Y, perColumn.Y, ref first, ref end);
            var row = canvas.AsSpan(y * width, width);
            for (var x = (int)MathF.Ceiling(first); x < end; x++)
            {
                var place = rowStart + perColumn * x;
                var light = sampler.at(uvStart + uvSize * place) * (color + colorChange * place.Y);
                // Premultiplied blending: light with alpha 127.5 keeps half of what is below, and
                // additive light with alpha 0 keeps all of it.
                row[x] = narrow(light + widen(row[x]) * (1 - light.W / 255));
            }
        }
    }

    private Pixel[] upload(Texture texture)
    {
        IEnumerable<TexturePatch> patches = texture.changes;
        if (!uploaded.TryGetValue(texture, out var texels))
        {
            texels = new Pixel[texture.width * texture.height];
            uploaded.Add(texture, texels);
            // The full contents go first, so that pending changes land on top of them.
            patches = texture.contents().Concat(patches);
        }
        foreach (var patch in patches)
        {
            // Patch rows are packed tightly: a patch at x 3, y 2 in a texture 8 wide starts at
            // index 19.
            for (var row = 0; row < patch.height; row++)
                Array.Copy(patch.pixels, row * patch.width, texels, (patch.y + row) * texture.width + patch.x, patch.width);
        }
        // Cleared only after the loop, which reads this very list; the next call then copies only
        // newer changes.
        texture.changes.Clear();
        return texels;
    }

    private readonly struct Sampler(Texture texture, Pixel[] texels)
    {
        private readonly int width = texture.width;
        private readonly bool isSmooth = texture.isSmooth;
        private readonly Vector2 size = new(texture.width, texture.height);

        /// <summary>Channels from 0 to 255.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector4 at(Vector2 uv)
        {
            // Filtering blends the middles of a texel and of the next one, which must exist.
            var last = size - new Vector2(isSmooth ? 1.01f : 1);
            // Smooth sampling measures from texel middles: in a width of 8, 0.5 becomes 3.5, an
            // even blend of texels 3 and 4. The clamp stops at 6.99, so the neighbour is at most
            // texel 7.
            var point = Vector2.ClampNative(uv * size - new Vector2(isSmooth ? 0.5f : 0), Vector2.Zero, last);
            var (x, y) = (float.ConvertToIntegerNative<int>(point.X), float.ConvertToIntegerNative<int>(point.Y));
            var index = y * width + x;
            if (!isSmooth)
                return widen(texels[index]);
            var upper = Vector4.Lerp(widen(texels[index]), widen(texels[index + 1]), point.X - x);
            var lower = Vector4.Lerp(widen(texels[index + width]), widen(texels[index + width + 1]), point.X - x);
            return Vector4.Lerp(upper, lower, point.Y - y);
        }
    }
}
