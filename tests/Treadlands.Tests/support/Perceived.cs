/*
 * Converts sRGB bytes to linear light, then to XYZ relative to the white point, then to CIELAB, so
 * that plain Vector3 distance between two results approximates visible difference.
 */
namespace Treadlands.Tests;

/// <summary>Colours as the eye tells them apart.</summary>
public static class Perceived
{
    /// <summary>CIELAB under daylight, from an sRGB pixel.</summary>
    public static Vector3 lab(Pixel pixel)
    {
        static float linear(byte value)
        {
            var c = value / 255f;
            return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        }

        static float f(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16 / 116f;

        var (r, g, b) = (linear(pixel.r), linear(pixel.g), linear(pixel.b));
        var x = f((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = f(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = f((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        // White gives about (100, 0, 0); black gives f(0) = 16/116 throughout, so about (0, 0, 0).
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }
}
