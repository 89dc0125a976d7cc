namespace Treadlands.Engine;

/// <summary>Hands out slots to an element's children. Without one, each child gets the whole inside.</summary>
public abstract class Layout : Component
{
    internal abstract Vector2 measure(UiRect owner, float width);
    internal abstract void arrange(UiRect owner, Rect inside);
}
