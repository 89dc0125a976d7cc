namespace Treadlands.Game.Feedback;

/// <summary>An explosion that leaves a crater, once its fire is large enough to hide the crater's arrival.</summary>
public abstract class HeavyExplosion() : OneShotEffect(LIFETIME)
{
    private const float LIFETIME = 1;
    private const float CRATER_DELAY = 0.1f;

    private float age;
    private bool hasCrater;

    protected virtual void leaveCrater() => Crater01.create(obj.x, obj.y);

    // It lasts until it is more than a second old; a long frame that spans both moments still leaves the crater.
    protected override void onUpdate()
    {
        age += Time.deltaTime;
        if (age <= CRATER_DELAY)
            return;

        if (!hasCrater)
        {
            hasCrater = true;
            leaveCrater();
        }
        if (age > LIFETIME)
            obj.destroy();
    }
}
