namespace Treadlands.Engine;

/// <summary>A part of a texture with its extent around the pivot, in world units.</summary>
/// <param name="uv">Its min is the picture's bottom-left corner, which has the larger v.</param>
public sealed record Sprite(Texture texture, Rect uv, Rect bounds)
{
    /// <summary>How far it reaches from the pivot.</summary>
    internal readonly float reach = Vector2.Max(Vector2.Abs(bounds.min), Vector2.Abs(bounds.max)).Length();

    /// <summary>A sprite with crisp pixels and its pivot in the lower-left corner.</summary>
    public static Sprite fromBitmap(Bitmap bitmap, float pixelsPerUnit)
    {
        var pixels = bitmap.topRowFirst();
        foreach (ref var p in pixels.AsSpan())
            p = new Pixel((byte)(p.r * p.a / 255), (byte)(p.g * p.a / 255), (byte)(p.b * p.a / 255), p.a);
        var whole = new TexturePatch(0, 0, bitmap.width, bitmap.height, pixels);
        var texture = new Texture(bitmap.width, bitmap.height, isSmooth: false, () => [whole]);
        var size = new Vector2(bitmap.width, bitmap.height) / pixelsPerUnit;
        return new Sprite(texture, new Rect(Vector2.UnitY, Vector2.UnitX), Rect.at(Vector2.Zero, size));
    }
}
