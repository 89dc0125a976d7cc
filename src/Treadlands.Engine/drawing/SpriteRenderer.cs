namespace Treadlands.Engine;

/// <summary>A sprite at its object's place.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Without one of its own it draws its leader's, as a shadow does.</summary>
    public Sprite? sprite;
    public bool flipX;

    /// <summary>Adds light instead of covering what is below.</summary>
    public bool additive;

    /// <summary>A shift that does not turn with the object.</summary>
    public Vector2 worldOffset;

    protected override void draw(in WorldPainter painter)
    {
        var source = sprite == null ? leader as SpriteRenderer : this;
        if (source?.sprite is not { } shown)
            return;
        var scale = obj.worldScale * new Vector2(source.flipX ? -size : size, size);
        painter.draw(shown, obj.position + worldOffset, obj.facing, scale, shownColor, additive);
    }
}
