/*
 * Runs a drill through its one-time emergence and then hands it over to the enemy side. onStarted
 * picks the side from the saved mark, onUpdate slows the spin and counts it down, and setAlliance
 * keeps the record and its guns in step.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

using static Treadlands.Game.Weapons.WeaponRange;

namespace Treadlands.Game.Enemies;

/// <summary>Breaks out of the ground, neutral for as long as it spins, and then fights with escort drones.</summary>
public class UndergroundDrill01 : Unit
{
    /// <summary>The saved mark of a drill that has broken out, which it does only once.</summary>
    private const string ROTATED = "rotated";
    private const float DEGREES_PER_SECOND = 900;

    private RotatorBase rotator = null!;
    private float timeToRotate = 1.5f;

    /// <summary>
    /// Created on first use and then kept, so setupWeapon and setAlliance work on the same guns
    /// whichever is called first.
    /// </summary>
    private Gun[] guns => field ??= createGuns();

    protected virtual Gun[] createGuns() => [new WeaponDrone40(baseObj, MEDIUM_PLUS, new MagazineReloader(0.25f, 1.5f, 3))];

    protected sealed override AbsWeapon[] setupWeapon() => guns;

    protected override void onStarted()
    {
        rotator = RotatorBase.create(obj.find("body"), DEGREES_PER_SECOND);
        if (baseObj.hasExtraSaveable(ROTATED))
            timeToRotate = 0;
        setAlliance(timeToRotate > 0 ? Alliance.DEFAULT : Alliance.ENEMY);
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        // Death also halts the countdown, so a drill killed while spinning does not change sides.
        if (baseObj.isDeath || timeToRotate <= 0)
            return;

        timeToRotate -= Time.deltaTime;
        // The speed decays in proportion to itself, from 900 to roughly 200 degrees per second
        // after 1.5 seconds.
        rotator.speed -= rotator.speed * Time.deltaTime;
        rotator.cycle();
        if (timeToRotate <= 0)
        {
            // Saved only at the end, so a drill restored in mid-spin starts the spin afresh.
            baseObj.setExtraSaveable(ROTATED, "1");
            setAlliance(Alliance.ENEMY);
        }
    }

    private void setAlliance(int alliance)
    {
        baseObj.alliance = alliance;
        foreach (var gun in guns)
            gun.getTargetSearcher().setAlliance(alliance);
    }
}

public sealed class UndergroundDrill02 : UndergroundDrill01
{
    protected override Gun[] createGuns() => [.. base.createGuns(), new WeaponDroneFrost(baseObj, LARGE)];
}
