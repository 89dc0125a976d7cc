namespace Treadlands.Engine;

/// <summary>A run of quads that share a texture: one draw call.</summary>
public readonly record struct DrawBatch(Texture texture, int firstQuad, int quadCount);
