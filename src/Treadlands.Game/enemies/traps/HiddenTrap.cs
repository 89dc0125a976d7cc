using Treadlands.Game.Core;
using Treadlands.Game.Objects;

namespace Treadlands.Game.Enemies;

/// <summary>A trap that shows only while the player is near, and looks for a victim once per interval.</summary>
public abstract class HiddenTrap(float checkInterval) : VanishingBehaviour
{
    protected readonly Progress appearProgress = new(min: 0, max: 1, upSpeed: 3, downSpeed: 3);

    // A random head start keeps a whole minefield from checking in one frame.
    private float timeSinceCheck = ProjectUtils.nextFloat(checkInterval * 0.8f);

    protected virtual float distToSee => 3.5f * CELL;
    protected virtual bool isArmed => true;

    protected abstract void check();

    /// <summary>Plays out what follows going off, if it has; the check clock runs on meanwhile.</summary>
    protected virtual bool isGoingOff() => false;

    protected override void onStart()
    {
        base.onStart();
        render.alpha = 0;
    }

    protected override void onLivingUpdate()
    {
        if (isArmed)
            timeSinceCheck += Time.deltaTime;
        if (isGoingOff())
            return;

        if (distanceToPlayer < distToSee)
            appearProgress.up();
        else
            appearProgress.down();
        render.alpha = appearProgress.get();

        if (timeSinceCheck <= checkInterval)
            return;
        timeSinceCheck = 0;
        check();
    }
}
