namespace Treadlands.Engine;

/// <summary>A colour as stored: exact bytes, not premultiplied.</summary>
public readonly record struct Pixel(byte r, byte g, byte b, byte a)
{
    public Color toColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Eight upper-case digits: red, green, blue, alpha.</summary>
    public string toHex() => $"{r:X2}{g:X2}{b:X2}{a:X2}";
}
