/*
 * Equips four boss variants on a common base that moves through BossMovement. BossUnit sets what
 * they share: tread marks, a raised life indicator and smoke that follows the living state. Each
 * subclass supplies its weapons, and some change turret speed or track size; Boss01 also aims a
 * second turret.
 */
using Treadlands.Game.Weapons;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>A fortress on treads that patrols its lair. Its body is static: it pushes others and is never pushed.</summary>
public abstract class BossUnit() : Vehicle<BossMovement>(new())
{
    protected override float trackScale => 1.4f;

    protected override void onStarted()
    {
        base.onStarted();
        lifeIndicator.yOffset = 0.47f * CELL;
    }

    protected override void showAlive(bool isAlive)
    {
        base.showAlive(isAlive);
        // Every particle system found under the boss is driven here, so another one added among
        // its children would start and stop with its life as well.
        foreach (var smoke in obj.getInChildren<ParticleSystem>())
        {
            if (isAlive)
                smoke.play();
            else
                smoke.stop();
        }
    }
}

public sealed class Boss01 : BossUnit
{
    /// <summary>How far each turret stands from the middle of the hull.</summary>
    public const float OFFSET = 0.62f * CELL;

    /// <summary>
    /// Looked up on first use and then kept, so that aim does not search the scene object each
    /// time.
    /// </summary>
    private SceneObject top2 => field ??= obj.find("top2");

    protected override float turretSpeed => 0.6f;

    /// <summary>
    /// The opposite offsets set the two guns 1.24 cells apart.
    /// </summary>
    protected override AbsWeapon[] setupWeapon() =>
    [
        new Gun150(baseObj, EXTRA_LARGE) { baseOffset = OFFSET },
        new Gun150(baseObj, EXTRA_LARGE) { baseOffset = -OFFSET },
    ];

    protected override void aim()
    {
        base.aim();
        // The second turret is turned in a step of its own, with a rest angle of 180.
        aimTurret(1, top2, restAngle: 180);
    }
}

public sealed class Boss02 : BossUnit
{
    public const float OFFSET = -0.1f * CELL;

    protected override AbsWeapon[] setupWeapon() =>
    [
        new RGun(baseObj, EXTRA_LARGE) { baseOffset = OFFSET },
        new WeaponDrone40(baseObj, LARGE),
        new WeaponDrone40(baseObj, LARGE),
    ];
}

public sealed class Boss03 : BossUnit
{
    public const float OFFSET = 0.1f * CELL;

    /// <summary>
    /// Vehicle hands this to the tracks as their scale: marks 1.8 times a tank's, against the 1.4
    /// that BossUnit sets.
    /// </summary>
    protected override float trackScale => 1.8f;
    protected override float turretSpeed => 0.75f;

    protected override AbsWeapon[] setupWeapon() =>
    [
        new RocketLauncher2(baseObj, EXTRA_LARGE) { baseOffset = OFFSET },
        new WeaponDroneFrost(baseObj, LARGE),
        new WeaponDroneFrost(baseObj, LARGE),
    ];
}

public sealed class Boss04 : BossUnit
{
    protected override float turretSpeed => 0.6f;

    protected override AbsWeapon[] setupWeapon() =>
    [
        new WaveGun(baseObj, EXTRA_LARGE) { gunOffset = 0.75f * CELL },
        new PlasmaGun(baseObj, MEDIUM) { isTop = false, gunOffset = 0.6f * CELL },
        new ArtSupport(baseObj, EXTRA_LARGE),
    ];
}
