/*
 * Steps the life of the records listed in Nearby.records; those not in the list neither regenerate
 * nor return through it. In each update a record's slow-down wears off, then it either regenerates
 * or, once dead for longer than its respawn interval, goes to respawnIfAllowed. That method
 * revives the player at once and puts other records through several checks. It relies on
 * HitController for the time of death and the respawn block.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>Over the records near the camera: ends slow-downs, regenerates the living and brings back the dead.</summary>
public sealed class LifeController : Component
{
    /// <summary>Nothing comes back this close to the view.</summary>
    private const float RESP_SCREEN_OFFSET = 0.7f * CELL;

    public static void resurrect(BaseObj record)
    {
        record.isDeath = false;
        record.hp = record.hpMax;
        record.shield = record.shieldMax;
    }

    protected override void onUpdate()
    {
        var now = TimeUtils.getMillis();
        foreach (var record in Nearby.records)
        {
            wearOffSlowDown(record);
            if (!record.isDeath)
                regenerate(record);
            else if (now - record.lastDeathTime > record.respInterval)
                respawnIfAllowed(record, now);
        }
    }

    private static void wearOffSlowDown(BaseObj record)
    {
        // Clamping at 0 makes the exact comparison below reliable; the factor 1 means full speed
        // again.
        record.slowDownEffectRemains = MathF.Max(record.slowDownEffectRemains - Time.deltaTime, 0);
        if (record.slowDownEffectRemains == 0)
            record.slowDownEffect = 1;
    }

    private static void regenerate(BaseObj record)
    {
        record.shield = ProjectMath.plusWithLimit(record.shield, Time.deltaTime * record.shieldRegen, record.shieldMax);
        record.hp = ProjectMath.plusWithLimit(record.hp, Time.deltaTime * record.hpRegen, record.hpMax);
    }

    private static void respawnIfAllowed(BaseObj record, long now)
    {
        var game = Instance.GET;
        if (record.isPlayer)
        {
            resurrect(record);
            record.updatePosition(game.player.xOrigin, game.player.yOrigin);
            return;
        }
        // The death time stays as it is, so the record is tried again in the next update.
        if (record.respBlockedUntilOut || game.camEdgesTracker.isOnScreen(record.x, record.y, RESP_SCREEN_OFFSET))
            return;

        if (isPlayerBuildingPreventsResp(record))
        {
            // Restarts the wait, so a whole respawn interval must pass before the next try.
            record.lastDeathTime = now;
        }
        else if (ProjectUtils.isPlayerRespNear(record))
        {
            record.lastDeathTime = now;
            Log.info("Delay resp beacause of player resp: " + record.type);
        }
        else
        {
            resurrect(record);
        }
    }

    private static bool isPlayerBuildingPreventsResp(BaseObj record)
    {
        // Chunks are 124 points wide, so a boss searches 5 of them, or 620 points, to each side.
        // The search only gathers candidates and BuildingSpacing decides; a spacing rule reaching
        // beyond these chunks would miss buildings.
        var chunksToEachSide = ObjFactory.isBoss(record.type) ? 5 : BuildingSpacing.isEnemyBuilding(record) ? 2 : 1;
        foreach (var other in ProjectUtils.getObjectsFromNearestChunks(record.x, record.y, chunksToEachSide) ?? [])
        {
            if (other.createdByPlayer && !ProjectUtils.isSameTypeAndOrigin(other, record)
                && BuildingSpacing.isSuppressedBy(record, other.type, other.x, other.y))
            {
                return true;
            }
        }
        return false;
    }
}
