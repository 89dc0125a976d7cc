/*
 * Looks for something close by every few frames, and lets the first match use the item up.
 * Subclasses give the effect in onPickUp and must themselves check who took it.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>Something used up by whoever drives over it first, friend or foe.</summary>
public abstract class PickableBaseBehaviour : VanishingBehaviour
{
    private const float PICK_UP_DIST = 0.8f * CELL;

    /// <summary>Frames skipped between two checks.</summary>
    private const int CHECK_INTERVAL = 4;

    /// <summary>
    /// A random start spreads the checks of many items over different frames.
    /// </summary>
    private int framesSinceCheck = Instance.GET.random.Next(CHECK_INTERVAL);

    protected abstract void onPickUp(BaseObj another);

    protected override void onLivingUpdate()
    {
        framesSinceCheck++;
        // Counts 1 to 4 return and 5 goes on, so a check comes every fifth frame.
        if (framesSinceCheck <= CHECK_INTERVAL)
            return;
        framesSinceCheck = 0;

        foreach (var another in Nearby.all(baseObj, PICK_UP_DIST))
        {
            if (another.isFlying || BaseObj.isActiveDecorType(another.type) || another.type == ObjFactory.UNDEFINED_BOX)
                continue;
            HitController.makeDeath(baseObj);
            if (another.isPlayer)
                TakeSound.createIfNeeded(another.x, another.y);
            onPickUp(another);
            return;
        }
    }
}
