namespace Treadlands.Game;

/// <summary>An explosion that leaves a crater, once its fire is large enough to hide the crater's arrival.</summary>
public abstract class HeavyExplosion() : OneShotEffect(1)
{
    private const float CRATER_DELAY = 0.1f;

    private bool hasCrater;

    protected virtual void leaveCrater() => Crater01.create(obj.x, obj.y);

    protected override void onUpdate()
    {
        base.onUpdate();
        if (hasCrater || lifetimeMax - lifetime <= CRATER_DELAY)
            return;

        hasCrater = true;
        leaveCrater();
    }
}
