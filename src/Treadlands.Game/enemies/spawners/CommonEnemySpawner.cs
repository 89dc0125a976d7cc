/*
 * Drives both spawners every frame and holds the placement rules they share. onStart has to run
 * first, because it replaces NOT_STARTED in their clocks. Each spawner then tests a cell with
 * isFreeGround and creates its record through spawn, which leaves the mark that isAnyNearMarked
 * looks for later.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Puts drills and valuable cargo in the way of a player on the move. Their timers outlive the scene.</summary>
public sealed partial class CommonEnemySpawner : Component
{
    private const float NOT_STARTED = -1;

    // Half the side of the square that a record keeps free.
    private const float CLEARANCE = 0.499f * CELL;
    /// <summary>
    /// Slightly more than a cell, so a wide record centred on the next cell still blocks the spot.
    /// </summary>
    private const float WIDE_CLEARANCE = 1.05f * CELL;

    private readonly SpawnerEnemies spawnerEnemies = new();

    private static Player player => Instance.GET.player;

    private static CamEdgesTracker view => Instance.GET.camEdgesTracker;

    protected override void onStart()
    {
        SpawnerEnemies.onStart();
        SpawnerValuable.onStart();
    }

    protected override void onUpdate()
    {
        spawnerEnemies.enemySpawnCycle();
        SpawnerValuable.valuableSpawnCycle();
    }

    private static bool isFreeGround(float x, float y) =>
        ProjectUtils.hasGround(x, y) && !ProjectUtils.hasGroundAdjoin(x, y) && !hasSomethingPreventsSpawnNear(x, y);

    private static bool hasSomethingPreventsSpawnNear(float x, float y)
    {
        // A missing list counts as empty, and the check for a boss lair still follows.
        foreach (var record in ProjectUtils.getObjectsFromNearestChunks3x3(x, y) ?? [])
        {
            var clearance = ObjFactory.has(record.type, ObjTraits.Wide) ? WIDE_CLEARANCE : CLEARANCE;
            if (ProjectMath.isNearRough(record.x, record.y, x, y, clearance))
                return true;
        }
        return ProjectUtils.findBossWithLairNear(x, y) != null;
    }

    /// <summary>
    /// Sees no further than Nearby.records, so a marked record beyond that does not hold back the
    /// next spawn.
    /// </summary>
    private static bool isAnyNearMarked(string mark)
    {
        foreach (var record in Nearby.records)
        {
            if (record.hasExtraSaveable(mark))
                return true;
        }
        return false;
    }

    private static BaseObj spawn(string type, float x, float y, string mark)
    {
        var record = ObjFactory.create(type, x, y);
        record.removeOnDeath = true;
        record.setExtraSaveable(mark, "1");
        record.updateBaseChunk(true);
        return record;
    }
}
