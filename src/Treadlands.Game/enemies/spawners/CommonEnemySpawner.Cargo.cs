/*
 * Counts down to the next piece of cargo and picks the spot for it. Each frame valuableSpawnCycle
 * advances the wait and the position samples; once the wait is over, no marked record is nearby
 * and the player has left the last drop behind, it tries a spawn. The try succeeds only on a
 * steady course, outside the view and on free ground. The clocks are static, so onStart seeds the
 * wait once and a later start leaves it running.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

using static Treadlands.Game.Core.ProjectMath;

namespace Treadlands.Game.Enemies;

public sealed partial class CommonEnemySpawner
{
    /// <summary>Leaves valuable cargo just outside the view, ahead of a tank that keeps its course.</summary>
    private static class SpawnerValuable
    {
        private const string MARK = "tmp_spawned_v";
        private const int FIRST_LVL = 3;
        private const float ON_SCREEN_OFFSET = 0.25f * CELL;
        private const float MIN_DIST_TO_LAST = 14 * CELL;
        private const float MIN_SAMPLE_DIST = 2 * CELL;
        private const float MAX_COURSE_DEGREES = 60;
        private const float RESOURCES_CHANCE = 0.6f;

        // Seconds.
        private const float SAMPLE_INTERVAL = 3, RETRY_DELAY = 0.679f;

        private static float sinceSpawnValuable = NOT_STARTED, delayToSpawnValuable, sinceGetPlayerXY = NOT_STARTED;

        /// <summary>Where the player was at the last sample and at the one before.</summary>
        private static Vector2 playerPrev1, playerPrev2;

        public static void onStart()
        {
            if (sinceSpawnValuable != NOT_STARTED)
                return;

            delayToSpawnValuable = drawDelay();
            // Half to all of the first wait counts as already served: a drawn delay of 200 starts
            // between 100 and 200, leaving at most 100 seconds.
            sinceSpawnValuable = delayToSpawnValuable * (0.5f + ProjectUtils.nextFloat(0.5f));
        }

        public static void valuableSpawnCycle()
        {
            if (player.lvl < FIRST_LVL)
                return;

            sinceSpawnValuable += Time.deltaTime;
            // Sampling comes before the checks, so the course is already known when the wait ends.
            updatePreviousPlayerXY();
            if (sinceSpawnValuable <= delayToSpawnValuable || isAnyNearMarked(MARK)
                || isNearRough(player.x, player.y, player.lastValuableSpawnX, player.lastValuableSpawnY, MIN_DIST_TO_LAST))
            {
                return;
            }

            if (trySpawnValuable())
            {
                sinceSpawnValuable = 0;
                delayToSpawnValuable = drawDelay();
            }
            else
            {
                // Keeps the drawn delay but steps just below it: with 200 the clock goes to
                // 199.321, and the next try comes after about 0.679 seconds.
                sinceSpawnValuable = delayToSpawnValuable - RETRY_DELAY;
            }
        }

        private static float drawDelay() => 120 + ProjectUtils.nextFloat(240);

        private static void updatePreviousPlayerXY()
        {
            var position = player.position;
            if (sinceGetPlayerXY == NOT_STARTED)
            {
                playerPrev1 = playerPrev2 = position;
                sinceGetPlayerXY = 0;
            }

            sinceGetPlayerXY += Time.deltaTime;
            if (sinceGetPlayerXY <= SAMPLE_INTERVAL)
                return;

            sinceGetPlayerXY = 0;
            // A sample too close to the last one is dropped, so a player who stops keeps the
            // course driven before the stop.
            if (!isNearRough(position, playerPrev1, MIN_SAMPLE_DIST))
                (playerPrev2, playerPrev1) = (playerPrev1, position);
        }

        private static bool trySpawnValuable()
        {
            var (x, y) = generateValuableXY();
            if (!isStableDirection() || view.isOnScreen(x, y, ON_SCREEN_OFFSET) || !isFreeGround(x, y))
                return false;

            spawn(ProjectUtils.nextFloat() > RESOURCES_CHANCE ? ObjFactory.VALUABLE_02 : ObjFactory.VALUABLE_01, x, y, MARK);
            (player.lastValuableSpawnX, player.lastValuableSpawnY) = (x, y);
            return true;
        }

        private static bool isStableDirection()
        {
            // The course runs from the older sample to the present position. With a course of 90
            // degrees, a tank facing 140 passes and one facing 160 does not.
            var course = Bearing.between(playerPrev2, player.position);
            return MathF.Abs(getClosestRotationToTarget(player.angle, course)) < MAX_COURSE_DEGREES;
        }

        /// <summary>The cell at the middle of the view's edge that the player steers for.</summary>
        private static (float x, float y) generateValuableXY()
        {
            // The first arm takes both sides of zero, so 20 and 330 both give the right edge; 100
            // gives the top.
            var (x, y) = normalize(fromRadians(player.reqDirectionRad)) switch
            {
                < 45 or >= 315 => (view.right, view.getCamWorldY()),
                < 135 => (view.getCamWorldX(), view.top),
                < 225 => (view.left, view.getCamWorldY()),
                _ => (view.getCamWorldX(), view.bottom),
            };
            // Rounding can move the point back across the edge, so the caller tests the rounded
            // point against the view.
            return (Cell.roundToCell(x), Cell.roundToCell(y));
        }
    }
}
