/*
 * Draws textured quads in software, on a canvas of floating-point colours. For each batch, paint
 * brings the texture's texels up to date through upload, then fill blends the quads over the
 * canvas in list order, taking texture colours from sample. The canvas keeps its bottom row first,
 * and only the last copy into the bitmap turns it over. Texels stay cached per texture between
 * calls, so a later paint copies only the changes.
 */
namespace Treadlands.Headless;

/// <summary>Paints a draw list into a picture, the way the window's renderer would.</summary>
public sealed class SoftwareRenderer
{
    private readonly Dictionary<Texture, Pixel[]> uploaded = [];

    public Bitmap paint(DrawList list, int width, int height)
    {
        var canvas = new Vector4[width * height];
        Array.Fill(canvas, new Vector4(list.background.r, list.background.g, list.background.b, 1));
        foreach (var (texture, firstQuad, quadCount) in list.batches)
        {
            var texels = upload(texture);
            for (var quad = firstQuad; quad < firstQuad + quadCount; quad++)
                fill(canvas, width, height, list.vertices.Slice(quad * 4, 4), texture, texels);
        }

        var pixels = new Pixel[canvas.Length];
        // Turns rows over: at 4 × 3, canvas index 1 (bottom row) lands at 2 * 4 + 1 = 9.
        for (var i = 0; i < pixels.Length; i++)
            pixels[(height - 1 - i / width) * width + i % width] = new Color(canvas[i].X, canvas[i].Y, canvas[i].Z).toPixel();
        return new Bitmap(width, height, pixels);
    }

    private static void fill(Vector4[] canvas, int width, int height, ReadOnlySpan<Vertex> corners, Texture texture, Pixel[] texels)
    {
        var origin = corners[0].position;
        var (across, up) = (corners[1].position - origin, corners[3].position - origin);
        var area = across.X * up.Y - across.Y * up.X;
        // A quad without area covers nothing, and would divide by zero below.
        if (area == 0)
            return;

        var (low, high) = (origin, origin);
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner.position), Vector2.Max(high, corner.position));
        for (var y = (int)Math.Max(low.Y, 0); y < Math.Min(high.Y, height); y++)
        {
            for (var x = (int)Math.Max(low.X, 0); x < Math.Min(high.X, width); x++)
            {
                // Sampled a little off centre, so that a pixel on an edge between two quads falls in exactly one.
                var point = new Vector2(x + 0.51f, y + 0.51f) - origin;
                // Solves point = s * across + t * up. With across (4, 0), up (0, 2) and point (1,
                // 1), the area is 8, s = 2 / 8 and t = 4 / 8. A mirrored quad works too, as the
                // negative signs cancel.
                var (s, t) = ((point.X * up.Y - point.Y * up.X) / area, (across.X * point.Y - across.Y * point.X) / area);
                if (s is < 0 or >= 1 || t is < 0 or >= 1)
                    continue;
                var uv = corners[0].uv + (corners[2].uv - corners[0].uv) * new Vector2(s, t);
                // Tint runs only from corner 0 to corner 3; the other two corners' colours are not
                // read.
                var light = sample(texture, texels, uv) * Vector4.Lerp(corners[0].color, corners[3].color, t);
                ref var below = ref canvas[y * width + x];
                // Colour counts as already multiplied by alpha, so light with zero alpha is purely
                // added; the cap stops sums above one.
                below = Vector4.Min(light + below * (1 - light.W), Vector4.One);
            }
        }
    }

    private static Vector4 sample(Texture texture, Pixel[] texels, Vector2 uv)
    {
        var point = uv * new Vector2(texture.width, texture.height);
        if (!texture.isSmooth)
            return texel((int)point.X, (int)point.Y);
        // Texel middles lie at halves: 3.25 gives x = 2 and s = 0.75, so texel 3 weighs three
        // quarters. Neighbours beyond the border are clamped to the edge texel.
        var (x, y) = ((int)MathF.Floor(point.X - 0.5f), (int)MathF.Floor(point.Y - 0.5f));
        var (s, t) = (point.X - 0.5f - x, point.Y - 0.5f - y);
        return Vector4.Lerp(Vector4.Lerp(texel(x, y), texel(x + 1, y), s), Vector4.Lerp(texel(x, y + 1), texel(x + 1, y + 1), s), t);

        Vector4 texel(int column, int row)
        {
            var pixel = texels[Math.Clamp(row, 0, texture.height - 1) * texture.width + Math.Clamp(column, 0, texture.width - 1)];
            return new Vector4(pixel.r, pixel.g, pixel.b, pixel.a) / 255;
        }
    }

    private Pixel[] upload(Texture texture)
    {
        IEnumerable<TexturePatch> patches = texture.changes;
        if (!uploaded.TryGetValue(texture, out var texels))
        {
            uploaded[texture] = texels = new Pixel[texture.width * texture.height];
            // Contents go first, so that pending changes overwrite them.
            patches = texture.contents().Concat(patches);
        }
        foreach (var patch in patches)
        {
            for (var row = 0; row < patch.height; row++)
                Array.Copy(patch.pixels, row * patch.width, texels, (patch.y + row) * texture.width + patch.x, patch.width);
        }
        // Must follow the loop, which reads this very list.
        texture.changes.Clear();
        return texels;
    }
}
