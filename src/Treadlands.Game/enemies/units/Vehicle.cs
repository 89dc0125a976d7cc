/*
 * Drives a unit's body through a movement strategy. onBaseAttached gives the strategy its record,
 * onStarted prepares the body and the tracks, and move then advances them.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Enemies;

/// <summary>A unit that moves, and keeps its record in step with its scene object.</summary>
public abstract class Vehicle<TMovement>(TMovement movement) : Unit where TMovement : Movement
{
    protected readonly TMovement movement = movement;

    private TracksController? tracks;
    private Body rb = null!;
    private BodyType normalBodyType;

    /// <summary>The size of its tread marks against a tank's; 0 leaves none.</summary>
    protected virtual float trackScale => 0;

    protected override void onBaseAttached()
    {
        base.onBaseAttached();
        movement.initBase(baseObj);
    }

    protected override void onStarted()
    {
        rb = obj.get<Body>();
        // Kept for limitPositionByRegion, which receives it beside the body on each bounded move.
        normalBodyType = rb.type;
        obj.rotation = baseObj.rotation;
        if (trackScale > 0)
        {
            tracks = new TracksController { transform = obj, lifetimeMax = Settings.tracksOnAntoherLifetime };
            tracks.recalcToScaleMult(trackScale);
        }
    }

    protected override void move()
    {
        movement.cycle(rb);
        if (movement.isRegionBounded)
            limitPositionByRegion(obj, rb, normalBodyType);
        // Comes after the region limit, so that the record takes the corrected position and not
        // one beyond the border.
        notifyBaseObjPosition(obj);
        tracks?.cycle();
    }

    protected override void onResurrect()
    {
        base.onResurrect();
        // Here the record leads: the scene object is put where the record says.
        moveTransformToXY(obj);
    }
}
