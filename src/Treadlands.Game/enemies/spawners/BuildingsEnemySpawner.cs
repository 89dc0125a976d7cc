using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Sends one flying raider at a time against the player's towers, when enough are in view and all is quiet.</summary>
public sealed class BuildingsEnemySpawner : Component
{
    /// <summary>The saved mark of a raider, which lets it cross the borders of regions.</summary>
    public const string SPAWNED_TO_ATTACK_PB = "spawnedToAttackBuilding";

    // Seconds.
    private const float CHECKER_INTERVAL = 9.26f, CREATION_INTERVAL = 40;

    // How far outside the view: where an enemy is in sight, a building counts, a raider enters, and a raider is lost.
    private const float SCREEN_OFFSET = -0.5f * CELL;
    private const float SCREEN_OFFSET_PB = -2 * CELL;
    private const float ENTRY_OFFSET = 0.25f * CELL;
    private const float LOST_OFFSET = 2 * CELL;

    // The towers' summed threat that draws each raider.
    private const float LIGHT_DRONE_THREAT = 10, HEAVY_DRONE_THREAT = 20, AIRSHIP_THREAT = 35;

    private readonly List<BaseObj> createdByPlayerAttackable = [];
    private readonly PeriodicTask2 checker;
    private float sinceCreate = CREATION_INTERVAL / 2;
    private BaseObj? lastSpawned;

    public BuildingsEnemySpawner() =>
        checker = new PeriodicTask2(CHECKER_INTERVAL, check).setDelayToNextPerform(CHECKER_INTERVAL);

    private static CamEdgesTracker view => Instance.GET.camEdgesTracker;

    protected override void onUpdate()
    {
        sinceCreate += Time.deltaTime;
        checker.cycle();
    }

    private void check()
    {
        if (sinceCreate < CREATION_INTERVAL)
            return;
        if (lastSpawned is { isDeath: false })
        {
            removeIfLost(lastSpawned);
            return;
        }

        float threat = 0;
        createdByPlayerAttackable.Clear();
        foreach (var record in Nearby.records)
        {
            if (isEnemyInSight(record))
                return;
            if (isTowerInSight(record))
            {
                createdByPlayerAttackable.Add(record);
                threat += getThreat(record);
            }
        }
        if (createdByPlayerAttackable.Count == 0)
            return;

        // The building and the way in are drawn before the threat is weighed, and the raider's kind after.
        var target = ProjectUtils.nextOf(createdByPlayerAttackable);
        var entry = drawEntryPoint(target);
        if (threat < LIGHT_DRONE_THREAT)
            return;

        lastSpawned = sendRaider(drawType(threat), target, entry);
        sinceCreate = 0;
    }

    private static bool isEnemyInSight(BaseObj record) =>
        !record.isDeath && Alliance.playerNeedAttack(record.alliance) && view.isOnScreen(record.x, record.y, SCREEN_OFFSET);

    private static bool isTowerInSight(BaseObj record) =>
        record.createdByPlayer && record.alliance != Alliance.DEFAULT && view.isOnScreen(record.x, record.y, SCREEN_OFFSET_PB);

    private static void removeIfLost(BaseObj raider)
    {
        if (!view.isOnScreen(raider.x, raider.y, LOST_OFFSET))
            HitController.expire(raider);
    }

    private static float getThreat(BaseObj record) => record.type switch
    {
        ObjFactory.STATION_TOWER_3 => 5,
        ObjFactory.STATION_TOWER => 8,
        ObjFactory.STATION_TOWER_2 or ObjFactory.STATION_TOWER_4 => 12,
        _ => 0,
    };

    private static string drawType(float threat) => threat switch
    {
        >= AIRSHIP_THREAT when ProjectUtils.nextBool() => ObjFactory.AIRSHIP_01,
        >= HEAVY_DRONE_THREAT => ObjFactory.DRON_02,
        _ => ObjFactory.DRON_01,
    };

    /// <summary>Its origin is the building, so that is where it flies while it sees nothing to attack.</summary>
    private static BaseObj sendRaider(string type, BaseObj target, (float x, float y) entry)
    {
        var raider = ObjFactory.create(type, target.x, target.y);
        (raider.x, raider.y) = entry;
        raider.rotation = raider.originRotation = Bearing.between(raider.position, target.position);
        raider.removeOnDeath = true;
        raider.setExtraSaveable(SPAWNED_TO_ATTACK_PB, "1");
        raider.updateBaseChunk();
        raider.getOrCreate();
        return raider;
    }

    /// <summary>Just outside the view's corner nearest to the building, half the time moved along one of its two edges.</summary>
    private static (float x, float y) drawEntryPoint(BaseObj target)
    {
        const float SHIFT = 0.3f;
        var shiftsX = ProjectUtils.nextBool();
        var shift = ProjectUtils.nextBool() ? SHIFT : 0;
        var outX = ENTRY_OFFSET - (shiftsX ? shift * view.width : 0);
        var outY = ENTRY_OFFSET - (shiftsX ? 0 : shift * view.height);
        return (
            target.x <= view.getCamWorldX() ? view.left - outX : view.right + outX,
            target.y >= view.getCamWorldY() ? view.top + outY : view.bottom - outY);
    }
}
