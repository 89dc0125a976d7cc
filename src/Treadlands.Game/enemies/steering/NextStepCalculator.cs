using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Picks the neighbouring cell to drive to. It looks one cell ahead; there is no path search.</summary>
public sealed class NextStepCalculator
{
    private static readonly float NEXT_CELL_SKEW_OFFSET = ProjectMath.getTriangleLongSide(CELL, CELL);

    private Vector2 prevStartCell, prevTargetCell;

    public Vector2 nextCell { get; private set; }

    public static Vector2 cellOf(Vector2 point) => new(Cell.roundToCell(point.X), Cell.roundToCell(point.Y));

    /// <summary>A diagonal step needs the two cells beside it as well, so that it never cuts a corner.</summary>
    public static bool canReachNextCell(Vector2 start, float angle, Vector2? denied = null, bool skipCollisionCheck = false)
    {
        if (skipCollisionCheck)
            return getCellForDirection(start, angle) != denied;

        return isFree(angle) && (!isSkewAngle(angle) || (isFree(angle - 45) && isFree(angle + 45)));

        bool isFree(float direction)
        {
            var cell = getCellForDirection(start, direction);
            return cell != denied && !RoughCollisionCheck.hasCollisionSimple(cell.X, cell.Y);
        }
    }

    public void calculate(Vector2 startCell, Vector2 targetCell, bool skipCollisionCheck)
    {
        // Never straight back while the target stays put: this is what carries a unit along a wall.
        Vector2? deniedCell = startCell != prevStartCell && targetCell == prevTargetCell ? prevStartCell : null;
        prevStartCell = startCell;
        prevTargetCell = targetCell;

        var wanted = ProjectMath.normalize(Bearing.between(startCell, targetCell));
        var nearest = (int)((wanted + 22.5f) / 45) * 45;
        var axis = (int)((wanted + 45) / 90) * 90;
        var aside = wanted < axis ? -90 : 90;
        foreach (var angle in (ReadOnlySpan<int>)[nearest, axis, axis + aside, axis - aside])
        {
            if (canReachNextCell(startCell, angle, deniedCell, skipCollisionCheck))
            {
                nextCell = getCellForDirection(startCell, angle);
                return;
            }
        }

        nextCell = getCellForDirection(startCell, axis + 180);
    }

    private static Vector2 getCellForDirection(Vector2 start, float angle) =>
        cellOf(start + Geometry.direction(angle) * (isSkewAngle(angle) ? NEXT_CELL_SKEW_OFFSET : CELL));

    private static bool isSkewAngle(float angle) => angle % 90 != 0;
}
