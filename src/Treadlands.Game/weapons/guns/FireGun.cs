using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A flamethrower: a stream of twenty flames a second.</summary>
public sealed class FireGun : TurretGun
{
    /// <summary>A longer pause in the stream ends a burst.</summary>
    private const float BURST_GAP = 0.25f;

    /// <summary>Real seconds: the clip does not slow down with the world.</summary>
    private const float SOUND_INTERVAL = 0.55f;

    private readonly AttackDistFire reach;
    private float lastShoot;
    private float lastSound;

    public FireGun(BaseObj baseObj, float attackDist) : this(baseObj, new AttackDistFire(attackDist)) { }

    private FireGun(BaseObj baseObj, AttackDistFire reach) : base(baseObj, reach, new StreamReloader(0.05f)) =>
        this.reach = reach;

    /// <summary>Flames fired so far.</summary>
    public int shootCnt { get; private set; }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        shootCnt++;
        if (Time.time - lastShoot > BURST_GAP)
            reach.lastShootStart = Time.time;
        lastShoot = Time.time;

        if (Time.unscaledTime - lastSound > SOUND_INTERVAL)
        {
            lastSound = Time.unscaledTime;
            FireGunSound.createIfNeeded(baseObj.x, baseObj.y);
        }
        return FireProj.create(x, y, angle, this);
    }
}
