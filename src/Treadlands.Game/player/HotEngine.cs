using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.PlayerTank;

/// <summary>The price of the overheated engine: driving costs hit points, and the tank flares up now and then.</summary>
public sealed class HotEngine
{
    private const float HP_PER_POINT = 0.01f;

    // Points in one frame.
    private const float LEAST_HARMFUL_MOVE = 0.01f;
    private const float LEAST_FLARING_MOVE = 0.1f;

    /// <summary>Flares are this many seconds apart, and up to as many again.</summary>
    private const float FLARE_INTERVAL = 2;

    private float? nextFlareTime;

    public void overheat(BaseObj tank, float traveled)
    {
        if (traveled <= LEAST_HARMFUL_MOVE)
            return;

        HitController.hitSelfHpNotDeadly(traveled * HP_PER_POINT, tank, tank.hpMax * Gun.SELF_DAMAGE_FLOOR);
        nextFlareTime ??= Time.time + FLARE_INTERVAL;
        if (traveled > LEAST_FLARING_MOVE && Time.time > nextFlareTime)
        {
            WaveExplosion.createFire2(tank.x, tank.y);
            nextFlareTime = Time.time + FLARE_INTERVAL + ProjectUtils.nextFloat(FLARE_INTERVAL);
        }
    }
}
