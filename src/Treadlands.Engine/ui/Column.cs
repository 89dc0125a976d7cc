/*
 * Works in two steps: children are measured at the full width, then slots are cut downwards from
 * the top edge, in child order.
 */
namespace Treadlands.Engine;

/// <summary>Stacks children from the top. Spare height goes to those that grow; scroll views give up what is missing.</summary>
public sealed class Column(float spacing) : Layout
{
    internal override Vector2 measure(UiRect owner, float width)
    {
        // Starting one gap short makes three children count two gaps; with no children the last
        // line lifts the result to zero.
        var size = new Vector2(0, -spacing);
        foreach (var child in owner.members)
        {
            var wanted = child.measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y + spacing);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void arrange(UiRect owner, Rect inside)
    {
        var spare = inside.height - measure(owner, inside.width).Y;
        var shares = 0f;
        foreach (var child in owner.members)
            shares += shareOf(child, spare);

        var top = inside.max.Y;
        foreach (var child in owner.members)
        {
            // Spare 60 with grows 1 and 2 adds 20 and 40; spare -30 takes 15 from each of two
            // shrinkable children. Without shares, heights stay as measured.
            var height = child.measure(inside.width).Y + (shares > 0 ? spare * shareOf(child, spare) / shares : 0);
            var slot = new Rect(inside.min with { Y = top - height }, inside.max with { Y = top });
            child.placeIn(slot, stretchX: true, stretchY: true);
            top -= height + spacing;
        }
    }

    private static float shareOf(UiRect child, float spare)
    {
        if (spare >= 0)
            return child.grow;
        return child.canShrink() ? 1 : 0;
    }
}
