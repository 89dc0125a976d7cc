namespace Treadlands.Engine;

/// <summary>Something drawn in an interface element's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.WHITE;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool blocksPointer;

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }

    internal abstract void draw(in ScreenPainter painter, UiRect rect);
}
