namespace Treadlands.Engine;

/// <summary>A mask in the atlas, with its extent around the pen in screen pixels.</summary>
internal readonly record struct Glyph(Rect uv, Rect bounds);
