namespace Treadlands.Engine;

/// <summary>Lines children up from the left. Those that grow share the width that the others leave.</summary>
/// <param name="alignment">Where the children stand when none grows: 0 at the left, 0.5 in the middle, 1 at the right.</param>
public sealed class Row(float spacing, float alignment) : Layout
{
    internal override Vector2 measure(UiRect owner, float width)
    {
        var (spare, shares) = divide(owner, width);
        var size = new Vector2(-spacing, 0);
        foreach (var child in owner.members)
        {
            var wanted = child.measure(child.grow > 0 ? spare * child.grow / shares : width);
            size = new Vector2(size.X + wanted.X + spacing, Math.Max(size.Y, wanted.Y));
        }
        // Growing children get equal shares, not what each asked for, so they need all the width that is offered.
        return new Vector2(shares > 0 && width != UiRect.FILL ? width : Math.Max(size.X, 0), size.Y);
    }

    internal override void arrange(UiRect owner, Rect inside)
    {
        var (spare, shares) = divide(owner, inside.width);
        var left = inside.min.X + (shares > 0 ? 0 : spare * alignment);
        foreach (var child in owner.members)
        {
            var width = child.grow > 0 ? spare * child.grow / shares : child.measure(inside.width).X;
            child.placeIn(new Rect(inside.min with { X = left }, inside.max with { X = left + width }), stretchX: true);
            left += width + spacing;
        }
    }

    private (float spare, float shares) divide(UiRect owner, float width)
    {
        var (spare, shares) = (width + spacing, 0f);
        foreach (var child in owner.members)
        {
            spare -= spacing + (child.grow > 0 ? 0 : child.measure(width).X);
            shares += child.grow;
        }
        return (Math.Max(spare, 0), shares);
    }
}
