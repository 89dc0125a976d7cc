/*
 * Keeps an angle as its only state and places the object from it each frame, so position errors do
 * not build up.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Flies counter-clockwise round a circle whose rightmost point is the origin.</summary>
public sealed class CircleMovement : Movement
{
    private const float RADIUS = 3 * CELL;
    private const float DEGREES_PER_SECOND = 40;

    private float angle;

    private Vector2 centre => origin - new Vector2(RADIUS, 0);

    public override void initBase(BaseObj record)
    {
        base.initBase(record);
        // A vehicle at its origin starts at angle 0.
        angle = Bearing.between(centre, position);
    }

    public override void cycle(Body rb)
    {
        angle = ProjectMath.normalize(angle + DEGREES_PER_SECOND * Time.deltaTime);
        rb.obj.position = centre + RADIUS * Geometry.direction(angle);
        // The heading is the tangent: at angle 0 it is 90.
        rb.obj.rotation = angle + 90;
    }
}
