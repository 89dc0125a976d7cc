namespace Treadlands.Game.Templates;

/// <summary>How a label is set. Vary one with <c>with</c>: <c>Theme.NOTE with { size = 12 }</c>.</summary>
public sealed record TextStyle(float size, Color color, bool bold = false, bool wraps = true)
{
    public Vector2 alignment { get; init; } = Anchor.CENTRE;

    public TextStyle left => this with { alignment = Anchor.LEFT };
}
