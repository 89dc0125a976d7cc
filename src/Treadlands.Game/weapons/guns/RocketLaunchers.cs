/*
 * Each launcher plays a launch sound and creates one rocket per shot. RocketLauncher2 also gives
 * the rocket its target, while RocketLauncher3 limits the sound by time and passes itself to the
 * rocket, so that the rockets of one launcher can share its lastDestroySound.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Fires single rockets that fly straight.</summary>
public sealed class RocketLauncher(BaseObj baseObj, float attackDist, ReloaderContract? newReloader = null)
    : TurretGun(baseObj, attackDist, newReloader ?? new Reloader(1.4f))
{
    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        RocketLaunchSound.createIfNeeded(x, y);
        return Rocket01.create(x, y, angle);
    }
}

/// <summary>Fires homing rockets.</summary>
public sealed class RocketLauncher2(BaseObj baseObj, float attackDist) : TurretGun(baseObj, attackDist, new Reloader(1.6f))
{
    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        RocketLaunchSound.createIfNeeded(x, y);
        var rocket = Rocket02.create(x, y, angle);
        // When no rocket was created, the assignment is skipped and null is returned.
        rocket?.targetToFollow = target;
        return rocket;
    }
}

/// <summary>Fires salvos of four from two tubes, with one launch sound for the salvo.</summary>
public sealed class RocketLauncher3(BaseObj baseObj, float attackDist)
    : TurretGun(baseObj, attackDist, new MagazineReloader(0.05f, 1.5f, 4))
{
    private const float LAUNCH_SOUND_INTERVAL = 0.5f;

    /// <summary>When one of its rockets last went off aloud.</summary>
    public float lastDestroySound;

    private float lastLaunchSound;

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        // Four rockets 0.05 seconds apart leave within about 0.15 seconds, so only the first
        // passes this test. The next salvo starts at least 1.5 seconds after the last rocket and
        // is heard again. An interval above that pause would silence whole salvos.
        if (Time.time - lastLaunchSound > LAUNCH_SOUND_INTERVAL)
        {
            lastLaunchSound = Time.time;
            RocketLaunchSound.createIfNeeded(x, y);
        }

        // Taken for every rocket, outside the sound check, so silent rockets also start from a
        // muzzle.
        var muzzle = nextTwinMuzzle(x, y, angle, 0.25f * CELL);
        return Rocket03.create(muzzle.X, muzzle.Y, angle, this);
    }
}
