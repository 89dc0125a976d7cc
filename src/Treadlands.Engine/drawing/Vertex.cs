using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>A corner in pixels from the window's top left, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 position, Vector4 color, Vector2 uv);
