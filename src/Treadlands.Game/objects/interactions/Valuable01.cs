/*
 * Runs abandoned cargo, both the object on the map and the answers to its dialog. The object
 * offers the dialog while the player is near, and the static onTryToGet and onCancel find the
 * record again by place and type. Opening pays out or explodes and removes the cargo; refusing
 * turns it into an enemy target. Facts that must outlive the object are kept in the record's
 * extras.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>Abandoned cargo. The player may open it and risk a booby trap, or have it shot.</summary>
public class Valuable01(int communicationId = ActiveCommunications.VALUABLE_1) : InteractionPoint(communicationId)
{
    /// <summary>Milliseconds out of sight after which the cargo is gone.</summary>
    private const long REMOVE_THRESHOLD = 60000;
    private const string LEFT_SCREEN_KEY = "lastRemoveFromScreenMillis";
    private const string HOSTILE_KEY = "enemy_set";
    private const float INTERACTION_DIST = 1.5f * CELL;
    private const float HOSTILE_HP = 40;
    private const float TRAP_CHANCE = 0.35f;
    private const int BASE_REWARD = 5;
    private const int LEVELS_PER_EXTRA_REWARD = 12;

    /// <summary>Until the cargo is removed; none while it stays.</summary>
    private FrameCountdown? counterToRemove;

    public static void onTryToGet(XY xy, string type)
    {
        // The record may be gone by the time the player answers, and then nothing happens.
        if (findBaseObj(xy, type) is not { } cargo)
            return;
        if (ProjectUtils.nextFloat() <= TRAP_CHANCE)
            explode(cargo);
        else
            payOut(cargo);
        cargo.removeFromWorld();
    }

    public static void onCancel(XY xy, string type)
    {
        if (findBaseObj(xy, type) is not { } cargo)
            return;
        // Saved on the record, so that onStart can make the cargo hostile again and onUpdate stops
        // offering the dialog.
        cargo.setExtraSaveable(HOSTILE_KEY, "1");
        makeHostile(cargo);
    }

    protected override void onBaseAttached()
    {
        // The base sets the position that setOffered needs.
        base.onBaseAttached();
        // A record without this key has not left the screen yet, so the pattern fails and no
        // removal is planned.
        if (baseObj.extras.GetValueOrDefault(LEFT_SCREEN_KEY) is long left && TimeUtils.getMillis() - left > REMOVE_THRESHOLD)
            counterToRemove = new FrameCountdown(2);
    }

    protected override void onStart()
    {
        if (baseObj.hasExtraSaveable(HOSTILE_KEY))
            makeHostile(baseObj);
    }

    protected override void onUpdate()
    {
        if (counterToRemove?.cycle() == true)
            baseObj.removeFromWorld();
        else
            setOffered(isPlayerInSquare(INTERACTION_DIST) && !baseObj.hasExtraSaveable(HOSTILE_KEY));
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        // Starts the absence that onBaseAttached measures when the object next appears.
        baseObj.extras[LEFT_SCREEN_KEY] = TimeUtils.getMillis();
    }

    private static BaseObj? findBaseObj(XY xy, string type) =>
        Instance.GET.gameData.getChunkForPosition(xy.x, xy.y) is { } chunk
            ? ProjectUtils.findTypeInPositionInChunk(chunk, type, xy.x, xy.y)
            : null;

    private static void makeHostile(BaseObj cargo)
    {
        cargo.hp = cargo.hpMax = HOSTILE_HP;
        cargo.alliance = Alliance.ENEMY;
    }

    private static void explode(BaseObj cargo)
    {
        // Takes half of hull and shield together: 60 hp and 20 shield make a hit of 40. Without a
        // player tank only the explosion is shown.
        if (ProjectUtils.findPlayerBaseObject() is { } tank)
            HitController.hit((tank.hp + tank.shield) / 2, tank, DamageOwner.EMPTY, ignoreSmoke: true);
        DestroySound01.createIfNeeded(cargo.x, cargo.y);
        Explosion04_3.create(cargo.x, cargo.y, 16);
    }

    private static void payOut(BaseObj cargo)
    {
        // The upper bound of Next is exclusive: below level 12 the reward is 5, and at level 24 it
        // is 5 to 7.
        var reward = BASE_REWARD + Instance.GET.random.Next(player.lvl / LEVELS_PER_EXTRA_REWARD + 1);
        if (cargo.type == ObjFactory.VALUABLE_01)
            ResourcesObjBehaviour.grant(reward, cargo);
        else
            ResTechObjBehaviour.grant(reward, cargo);
        TakeSound.createIfNeeded(cargo.x, cargo.y);
    }
}

/// <summary>Cargo that holds technology.</summary>
public sealed class Valuable02() : Valuable01(ActiveCommunications.VALUABLE_2);
