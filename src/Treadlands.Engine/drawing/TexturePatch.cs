namespace Treadlands.Engine;

/// <summary>A rectangle of premultiplied pixels, top row first. The array may be longer than the rectangle.</summary>
public readonly record struct TexturePatch(int x, int y, int width, int height, Pixel[] pixels);
