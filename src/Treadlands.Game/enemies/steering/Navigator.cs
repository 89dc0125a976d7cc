/*
 * Steers a body towards target by way of neighbouring cells. On each call cycle refreshes the next
 * cell if needed, limits the turn towards it and adds velocity along a heading set by the thrust
 * mode. StandingDetector is fed the position and, while it reports a standstill, turns the push
 * around. The owner sets target and passes in the body; chosen cell, thrust mode and frame count
 * carry over between calls.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Drives a unit's body to a point, cell by cell. It only pushes and turns; damping sets the top speed.</summary>
public sealed class Navigator(BaseObj baseObj)
{
    private const float NEAR_XY_DIST = 0.25f * CELL;
    private const float STOP_DIST = 0.2f * CELL;
    private const int FRAMES_BETWEEN_GROUND_CHECKS = 6;

    /// <summary>The frame that turn rates are given for, in seconds.</summary>
    private const float NOMINAL_FRAME = 0.01666f;

    /// <summary>
    /// Starts at the record's origin, so a unit without orders steers back there.
    /// </summary>
    public Vector2 target = baseObj.origin;

    private readonly StandingDetector standingDetector = new();
    private readonly NextStepCalculator step = new();
    private Thrust thrust = baseObj.isFlying ? Thrust.AlongFacing : Thrust.StraightToNextCell;
    private Vector2 lastCell, lastTargetCell;
    private int cycleCnt;

    /// <summary>A ground unit drives like a vehicle in the open, and slides sideways where that would scrape a wall.</summary>
    private enum Thrust { StraightToNextCell, MostlyAlongFacing, AlongFacing }

    /// <summary>Whether two points are within a quarter of a cell on both axes.</summary>
    public static bool isNearXY(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= NEAR_XY_DIST && MathF.Abs(a.Y - b.Y) <= NEAR_XY_DIST;

    public void cycle(Body rb, float speed, float rotationSpeed)
    {
        cycleCnt++;
        // Only stops pushing: the velocity already gained is left to damping.
        if (baseObj.isNearRough(target, STOP_DIST))
            return;

        var position = baseObj.position;
        var cell = NextStepCalculator.cellOf(position);
        chooseStepIfNeeded(position, cell);

        var toNext = Bearing.between(position, step.nextCell);
        var facing = rb.rotation;
        chooseThrustIfDue(cell, facing, toNext);

        var turn = ProjectMath.getClosestRotationToTarget(facing, toNext);
        // With rotationSpeed 4 and a turn of 7 degrees, a nominal frame allows 4 * 0.5 = 2, or 1
        // while the thrust is MostlyAlongFacing.
        var turnLimit = rotationSpeed * turnShare(turn) * (Time.deltaTime / NOMINAL_FRAME);
        // The turn itself is the upper bound, so a nearly aligned body is not given more than the
        // angle that is left.
        rb.angularVelocity += ProjectMath.limit(turn, -turnLimit, turnLimit);

        // In the open a quarter of the turn is mixed in: facing 0 with a turn of 40 pushes along
        // 10.
        var heading = thrust switch
        {
            Thrust.AlongFacing => facing,
            Thrust.MostlyAlongFacing => facing + 0.25f * turn,
            _ => toNext,
        };
        // Fed only past the stop check, so a unit resting at its target is not taken for one that
        // is stuck.
        standingDetector.cycle(position.X, position.Y);
        if (standingDetector.heedGoBack())
            heading += 180;
        rb.velocity += Geometry.direction(heading) * (speed * thrustShare(turn) * baseObj.slowDownEffect * Time.deltaTime);
    }

    private void chooseStepIfNeeded(Vector2 position, Vector2 cell)
    {
        var targetCell = NextStepCalculator.cellOf(target);
        // Crossing the border is not enough; the unit must come near the new cell's middle, or it
        // would turn off early. A target that changes cell forces a new step at once.
        var hasReachedNewCell = cell != lastCell && isNearXY(cell, position);
        if (!hasReachedNewCell && targetCell == lastTargetCell)
            return;

        step.calculate(cell, targetCell, skipCollisionCheck: baseObj.isFlying);
        lastCell = cell;
        lastTargetCell = targetCell;
    }

    private void chooseThrustIfDue(Vector2 cell, float facing, float toNext)
    {
        if (baseObj.isFlying || cycleCnt < FRAMES_BETWEEN_GROUND_CHECKS)
            return;

        cycleCnt = 0;
        // Both directions must be free, because this mode pushes mostly along the facing while the
        // body is still turning.
        var isOpen = NextStepCalculator.canReachNextCell(cell, facing) && NextStepCalculator.canReachNextCell(cell, toNext);
        thrust = isOpen ? Thrust.MostlyAlongFacing : Thrust.StraightToNextCell;
    }

    private float turnShare(float turn) => (thrust == Thrust.MostlyAlongFacing ? 0.5f : 1) * MathF.Abs(turn) switch
    {
        < 5 => 0.25f,
        < 10 => 0.5f,
        _ => 1,
    };

    /// <summary>
    /// Slows a ground unit that points the wrong way, so it turns before it gains speed: a turn of
    /// 100 degrees leaves 0.4 of the thrust.
    /// </summary>
    private float thrustShare(float turn) => baseObj.isFlying ? 1 : MathF.Abs(turn) switch
    {
        <= 50 => 1,
        <= 90 => 0.6f,
        <= 120 => 0.4f,
        _ => 0.2f,
    };
}
