/*
 * Times the ambushes and builds each drill with its dust, debris and sounds. Each frame
 * enemySpawnCycle advances the wait and the unbroken driving time; when both suffice and no marked
 * drill is nearby, a further short wait starts, after which trySpawnEnemy looks for a visible free
 * cell. The wait and the readiness clock are static, while the driving time belongs to the
 * instance, so a new spawner counts driving from zero.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

using static Treadlands.Game.Core.ProjectUtils;

namespace Treadlands.Game.Enemies;

public sealed partial class CommonEnemySpawner
{
    /// <summary>Makes a drill break out of the ground beside a tank that has been driving for a while.</summary>
    private sealed class SpawnerEnemies
    {
        private const string MARK = "tmp_spawned_enemy";
        private const int FIRST_LVL = 4, STRONG_DRILLS_LVL = 10, MORE_STRONG_DRILLS_LVL = 20;

        // Seconds.
        private const float MIN_MOVEMENT_TIME = 3, ADDITIONAL_DELAY = 3, RETRY_DELAY = 0.57f, PROTECTION_TIME = 1.5f;

        private static float sinceSpawnEnemy = NOT_STARTED, delayToSpawnEnemy;

        /// <summary>None until every condition for a drill has been met once.</summary>
        private static float? sinceReadyToSpawn;

        private float playerMovementTime;

        public static void onStart()
        {
            if (sinceSpawnEnemy != NOT_STARTED)
                return;

            delayToSpawnEnemy = drawDelay();
            // Between 30 and 100 percent of the first wait counts as served: a delay of 300 starts
            // at 90 or more, leaving at most 210 seconds.
            sinceSpawnEnemy = delayToSpawnEnemy * (0.3f + nextFloat(0.7f));
        }

        public void enemySpawnCycle()
        {
            // Returning here freezes all three clocks without resetting them.
            if (player.lvl < FIRST_LVL || Instance.GET.activeCommunications.hasPossibleOrOpened())
                return;

            sinceSpawnEnemy += Time.deltaTime;
            // Once started, this clock runs on even if the player stops; only a successful spawn
            // clears it.
            if (sinceReadyToSpawn != null)
                sinceReadyToSpawn += Time.deltaTime;
            // A single frame without thrust throws away the whole driving time.
            playerMovementTime = player.reqForce == 0 ? 0 : playerMovementTime + Time.deltaTime;
            if (playerMovementTime < MIN_MOVEMENT_TIME || sinceSpawnEnemy <= delayToSpawnEnemy || isAnyNearMarked(MARK))
                return;

            sinceReadyToSpawn ??= 0;
            if (sinceReadyToSpawn <= ADDITIONAL_DELAY)
                return;

            if (trySpawnEnemy())
            {
                sinceSpawnEnemy = 0;
                delayToSpawnEnemy = drawDelay();
                sinceReadyToSpawn = null;
            }
            else
            {
                // The readiness clock stays set, so while the other conditions hold the next try
                // comes after about 0.57 seconds, not another three.
                sinceSpawnEnemy = delayToSpawnEnemy - RETRY_DELAY;
            }
        }

        /// <summary>
        /// Gives 30 to 510 seconds below level 10, and 30 to 330 from there on.
        /// </summary>
        private static float drawDelay() => 30 + nextFloat(player.lvl < STRONG_DRILLS_LVL ? 480 : 300);

        private static bool trySpawnEnemy()
        {
            var (x, y) = generateXYForDrill();
            if (!view.isOnScreen(x, y) || !isFreeGround(x, y))
                return false;

            var drill = spawn(drawType(), x, y, MARK);
            // The protection lasts 1.5 seconds, the same time that UndergroundDrill01 spins, so
            // the two values belong together.
            DefPointEffect.createOrUpdate(drill, PROTECTION_TIME, withSound: false, visible: false);
            ExplosionBoxTrash.create(x, y);
            launchDirtParticles(x, y);
            DrillSound.createIfNeeded(x, y);
            DestroySound01.createIfNeeded(x, y);
            return true;
        }

        /// <summary>Straight above or below the tank, straight beside it, or (half the time) on a diagonal.</summary>
        private static (float x, float y) generateXYForDrill()
        {
            var dist = (nextBool() ? 2.5f : 2) * CELL;
            // Layout 1 keeps the tank's x and layout 2 its y; 0 and 3 shift both, each axis with
            // its own random sign.
            var layout = Instance.GET.random.Next(4);
            float shifted(float position, bool isInLine) =>
                Cell.roundToCell(position + (isInLine ? 0 : nextBool() ? -dist : dist));

            return (shifted(player.x, isInLine: layout == 1), shifted(player.y, isInLine: layout == 2));
        }

        /// <summary>Below the level of the strong drills nothing is drawn at all.</summary>
        private static string drawType()
        {
            if (player.lvl < STRONG_DRILLS_LVL)
                return ObjFactory.GROUND_DRILL_1;

            // The draw runs from 0 to 99, so these limits are exact percentages.
            var strongPercent = player.lvl < MORE_STRONG_DRILLS_LVL ? 21 : 51;
            return Instance.GET.random.Next(100) < strongPercent ? ObjFactory.GROUND_DRILL_2 : ObjFactory.GROUND_DRILL_1;
        }

        /// <summary>Three to five clods, one to each equal sector of the circle.</summary>
        private static void launchDirtParticles(float x, float y)
        {
            var firstAngle = nextFloat(120);
            var count = 3 + (nextBool() ? 1 : 0) + (nextBool() ? 1 : 0);
            // With four clods a sector is 90 degrees and each angle is pulled back by 30 to 90,
            // which keeps neighbours at least 30 degrees apart.
            var sector = 360f / count;
            for (var i = 0; i < count; i++)
                DirtProj.create(x, y, firstAngle + sector * i - (sector / 3 + nextFloat(2 * sector / 3)));
        }
    }
}
