namespace Treadlands.Engine;

/// <summary>Fills rows of equal cells: as many to a row as the width allows, each row as high as its tallest.</summary>
public sealed class Grid(float leastCellWidth, float spacing) : Layout
{
    internal override Vector2 measure(UiRect owner, float width) => new(width, walk(owner, width, null));

    internal override void arrange(UiRect owner, Rect inside) =>
        walk(owner, inside.width, new Vector2(inside.min.X, inside.max.Y));

    /// <summary>Answers the height of all rows, and places the cells when given the top-left corner.</summary>
    private float walk(UiRect owner, float width, Vector2? corner)
    {
        var columns = Math.Max(1, (int)((width + spacing) / (leastCellWidth + spacing)));
        var cellWidth = (width + spacing) / columns - spacing;
        var depth = 0f;
        var next = owner.members;
        while (true)
        {
            // Each row is walked twice, for its height and to place it: a copy of the walk keeps its place.
            var (row, count, height) = (next, 0, 0f);
            for (; count < columns && next.MoveNext(); count++)
                height = Math.Max(height, next.Current.measure(cellWidth).Y);
            if (count == 0)
                return Math.Max(0, depth - spacing);

            for (var column = 0; corner != null && column < count && row.MoveNext(); column++)
            {
                var bottomLeft = corner.Value + new Vector2(column * (cellWidth + spacing), -depth - height);
                row.Current.placeIn(Rect.at(bottomLeft, new Vector2(cellWidth, height)), stretchX: true, stretchY: true);
            }
            depth += height + spacing;
        }
    }
}
