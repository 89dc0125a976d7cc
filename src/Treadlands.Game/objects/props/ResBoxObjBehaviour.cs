/*
 * Breaks a crate once a movable object has pushed it long enough or far enough. Contact events
 * remember who is touching, and onLivingUpdate adds up the time and tests both limits. Only the
 * player gets the contents; onDeath then resets the crate for its return.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A crate that breaks when it is shoved. For the player it holds resources, technology, or an angry drone.</summary>
public sealed class ResBoxObjBehaviour : PushableBehaviour
{
    private const float DIST_TO_BREAK = 0.3f * CELL;
    private const float COLLISION_TIME_TO_BREAK = 0.8f;
    private const int REWARD = 3;

    // Out of a hundred; the rest is the drone.
    private const int RESOURCES_CHANCE = 45;
    private const int TECHNOLOGY_CHANCE = 45;

    private BaseObj? collidedMovable;

    /// <summary>Adds up over separate contacts.</summary>
    private float inCollisionTime;

    protected override void onContactBegin(Collider other)
    {
        if (tryGetBaseFromCollision(other)?.baseObj is { isMovable: true } toucher)
            collidedMovable = toucher;
    }

    protected override void onContactEnd(Collider other)
    {
        // Only the remembered toucher's leaving clears the field, and the time gathered so far
        // stays.
        if (tryGetBaseFromCollision(other)?.baseObj == collidedMovable)
            collidedMovable = null;
    }

    protected override void onLivingUpdate()
    {
        base.onLivingUpdate();
        if (collidedMovable == null)
            return;
        inCollisionTime += Time.deltaTime;
        var shoved = baseObj.distanceTo(baseObj.origin);
        // Two contacts of 0.5 seconds break the crate during the second, even if it has hardly
        // moved.
        if (inCollisionTime <= COLLISION_TIME_TO_BREAK && shoved <= DIST_TO_BREAK)
            return;

        // The lines below still need the toucher and the crate's present place, both of which
        // onDeath resets, so onDeath must not run inside this call.
        HitController.makeDeath(baseObj);
        ExplosionBoxTrash.create(baseObj.x, baseObj.y);
        if (collidedMovable.isPlayer)
            releaseContents(collidedMovable);
    }

    protected override void onDeath()
    {
        base.onDeath();
        collidedMovable = null;
        inCollisionTime = 0;
        // Puts the record back at its origin, which also brings the shoved distance back to zero.
        baseObj.updatePositionAndRotation(baseObj.originX, baseObj.originY, 0);
    }

    protected override void onResurrect()
    {
        base.onResurrect();
        obj.rotation = 0;
    }

    private void releaseContents(BaseObj player)
    {
        var draw = Instance.GET.random.Next(100);
        // Draws run from 0 to 99: 0 to 44 give resources, 45 to 89 technology, and 90 to 99 the
        // drone.
        if (draw >= RESOURCES_CHANCE + TECHNOLOGY_CHANCE)
        {
            TemporaryObjects.place(ObjFactory.DRON_01, baseObj.x, baseObj.y);
            return;
        }
        if (draw < RESOURCES_CHANCE)
            ResourcesObjBehaviour.grant(REWARD, baseObj);
        else
            ResTechObjBehaviour.grant(REWARD, baseObj);
        TakeSound.createIfNeeded(player.x, player.y);
    }
}
