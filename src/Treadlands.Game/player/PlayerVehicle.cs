/*
 * Runs the tank as two scene parts, a hull that drives and a turret laid over it, plus a record of
 * its state. On start the player's saved hit points and shield go into the record; from then on
 * the record leads and is copied back at the end of each update. Configuration changes are noticed
 * by polling in each update and may replace either part, so references to top and bottom must not
 * be kept across a refit.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.PlayerTank;

/// <summary>The player's tank: fitted out as configured, it keeps its record and the player's state in step.</summary>
public sealed partial class PlayerVehicle : BaseBehaviour
{
    private const float GROUND_CHECK_INTERVAL = 5;

    private readonly Player player = Instance.GET.player;
    private readonly WeaponModule weapons = new();
    private readonly TracksController tracks = new();
    private readonly LifeIndicator lifeIndicator = new();
    private readonly HotEngine hotEngine = new();
    private readonly PeriodicTask2 checkOnGround;
    private SceneObject top = null!;
    private SceneObject bottom = null!;

    // Saved dead: its wreck shows, but it does not blow up again.
    private bool wasLostBeforeStart;

    public PlayerVehicle() =>
        checkOnGround = new PeriodicTask2(GROUND_CHECK_INTERVAL, returnIfOffGround).setDelayToNextPerform(GROUND_CHECK_INTERVAL);

    private static float playerScale => Instance.GET.timeController.getPlayerScale();

    protected override void onStart()
    {
        top = obj.find("tank-player-top-40");
        takeBody(obj.find("tank-player-01"));
        tracks.lifetimeMax = Settings.tracksOnPlayerLifetime;
        (baseObj.hp, baseObj.hpMax) = (player.hp, player.hpMax);
        (baseObj.shield, baseObj.shieldMax) = (player.shield, player.shieldMax);
        if (baseObj.hp <= 0)
        {
            HitController.makeDeath(baseObj);
            wasLostBeforeStart = true;
        }
        // Needs the saved values in place, because a changed maximum keeps the value's share: 50
        // of 100 becomes 60 of 120.
        updateConfigIfNeeded();
    }

    protected override void onUpdate()
    {
        checkDeathState();
        if (!baseObj.isDeath)
            driveAndFight();
        lifeIndicator.onObjectCycle(baseObj);
        // Comes before the copy below, so the player gets new maxima in the same update. A dead
        // tank is refitted too.
        updateConfigIfNeeded();
        (player.hp, player.hpMax) = (baseObj.hp, baseObj.hpMax);
        (player.shield, player.shieldMax) = (baseObj.shield, baseObj.shieldMax);
    }

    protected override void onDestroy() => lifeIndicator.destroyIfNot();

    protected override void onDeath()
    {
        showIfAlive();
        if (wasLostBeforeStart)
            PlayerWreck.createBurntOut(bottom);
        else
            PlayerWreck.create(bottom);
        // Cleared so that a later death gets the ordinary wreck.
        wasLostBeforeStart = false;
    }

    protected override void onResurrect()
    {
        showIfAlive();
        // The hull still stands where the tank died, and the next update would take the record's
        // position from it.
        moveTransformToXY(bottom);
        try
        {
            ReturnOffer.askReturnPenalty(baseObj);
        }
        catch (Exception e)
        {
            // The tank is back whatever became of the offer.
            Log.error("Could not offer the lost resources back: " + e);
        }
    }

    private void driveAndFight()
    {
        checkOnGround.cycle();

        // A jump, to the origin or back to life, moves the record first, and so is never counted as driving.
        var traveled = baseObj.distanceTo(bottom.position);
        // Must follow the measurement above, which compares the hull with the position recorded
        // earlier.
        notifyBaseObjPosition(bottom);
        tracks.cycle();
        weapons.cycle(playerScale);
        aimTurret();
        if (appliedConfig.hasOnSlot(WeaponId.HOT_ENGINE))
            hotEngine.overheat(baseObj, traveled);
    }

    private void aimTurret()
    {
        // Hull and turret are siblings in the scene, so the turret does not follow the hull by
        // itself.
        top.position = bottom.position;
        weapons.attachTopTransform(top);
        updateTopAngle(weapons.getTargetOfTopWeapon(), top, bottom, playerScale);
    }

    private void takeBody(SceneObject body)
    {
        bottom = body;
        // A new hull has no record yet, and PlayerMovement does not drive without one.
        bottom.get<PlayerMovement>().attachBaseObj(baseObj);
        tracks.transform = bottom;
    }

    /// <summary>
    /// Also runs after each refit, because a replaced part brings its own enabled flags.
    /// </summary>
    private void showIfAlive()
    {
        top.get<SpriteRenderer>().enabled = bottom.get<SpriteRenderer>().enabled = !baseObj.isDeath;
        bottom.get<Collider>().enabled = !baseObj.isDeath && !Settings.isGhost;
    }

    private void returnIfOffGround()
    {
        if (Settings.isGhost || ProjectUtils.hasGround(baseObj.x, baseObj.y, CELL))
            return;

        Log.warning("Move player to origin because of no ground!");
        // An origin that has no ground itself, from a damaged store or an older map, would hold the tank for good.
        if (!RegionsLoader.imageHasGround(player.xOrigin, player.yOrigin))
            (player.xOrigin, player.yOrigin) = (player.xOriginStable, player.yOriginStable) = (Player.START_X, Player.START_Y);
        (player.x, player.y) = (player.xOrigin, player.yOrigin);
        baseObj.updatePosition(player.x, player.y);
        // The hull must follow the record at once: driveAndFight measures the gap between them
        // next, and a hot engine would charge it as distance driven.
        moveTransformToXY(bottom);
    }
}
