using SkiaSharp;

namespace Treadlands.Baker;

/// <summary>A drawing with its premultiplied pixels.</summary>
public sealed record RenderedSprite(Drawing drawing, SKBitmap bitmap);
