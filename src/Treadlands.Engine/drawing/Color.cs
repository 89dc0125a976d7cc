using System.Globalization;

namespace Treadlands.Engine;

/// <summary>Red, green, blue and alpha, each 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color WHITE = new(1, 1, 1);
    public static readonly Color YELLOW = new(1, 235 / 255f, 4 / 255f);
    public static readonly Color BLACK = new(0, 0, 0);
    public static readonly Color CLEAR = new(0, 0, 0, 0);

    /// <summary>From "#RGB", "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static Color fromHex(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length == 3)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        var value = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber);
        return new Pixel((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value).toColor();
    }

    public static Color lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.r, to.r, t), float.Lerp(from.g, to.g, t), float.Lerp(from.b, to.b, t), float.Lerp(from.a, to.a, t));

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public Color withAlpha(float alpha) => this with { a = alpha };

    public Pixel toPixel() => new(toByte(r), toByte(g), toByte(b), toByte(a));

    /// <summary>As the draw list takes it. Premultiplied light without alpha adds to what is below.</summary>
    internal Vector4 premultiplied(float opacity = 1, bool additive = false)
    {
        var alpha = Math.Clamp(a * opacity, 0, 1);
        return new Vector4(r * alpha, g * alpha, b * alpha, additive ? 0 : alpha);
    }

    private static byte toByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
