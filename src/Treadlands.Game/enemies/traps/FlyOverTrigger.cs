using Treadlands.Game.Core;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>An unseen spot that sends something flying across the path of whoever comes near.</summary>
public abstract class FlyOverTrigger(float reloadTime, float checkInterval) : BaseBehaviour
{
    private const float FIRST_DELAY = 1;
    private const float LEAD = 1.5f * CELL;

    protected readonly Reloader reloader = new(reloadTime);

    private float timeSinceCheck = ProjectUtils.nextFloat(checkInterval * 0.8f);

    /// <summary>Whether anyone was near enough.</summary>
    protected abstract bool trySend();

    /// <summary>Where someone is about to be.</summary>
    protected static Vector2 pointAhead(Vector2 position, float heading) => position + Geometry.direction(heading) * LEAD;

    protected override void onStart() => reloader.setReloadProgressTime(reloadTime - FIRST_DELAY);

    protected override void onUpdate()
    {
        reloader.cycle(Time.deltaTime);
        timeSinceCheck += Time.deltaTime;
        if (timeSinceCheck <= checkInterval || !reloader.isReloaded())
            return;
        timeSinceCheck = 0;
        if (trySend())
            reloader.onShoot();
    }
}
