/*
 * Answers the inherited trigger with an air strike on the first unit found. trySend reports
 * whether there was one, and only then does the base class start the reload; strike sends the
 * airplane and sets up the bombs along the same line.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Calls an airplane that lays three bombs across the path of the first unit in range, of whatever side.</summary>
public sealed class MapMineAirStrike() : FlyOverTrigger(reloadTime: 5, checkInterval: 0.2f)
{
    private const float DIST_TO_SHOOT = 4 * CELL;
    private const float RUN_IN = 9 * CELL;
    private const float BOMB_SPACING = 1.5f * CELL;
    private const float BOMB_SPEED = 7 * CELL;
    private const float SECONDS_BETWEEN_BOMBS = 0.5f;
    private const int BOMBS = 3;

    protected override bool trySend()
    {
        var candidates = Nearby.units(baseObj, DIST_TO_SHOOT);
        if (!candidates.MoveNext())
            return false;
        strike(candidates.Current);
        return true;
    }

    private static void strike(BaseObj target)
    {
        var angle = ProjectUtils.nextFloat(360);
        var direction = Geometry.direction(angle);
        // Backs off nine cells from the point ahead of the target, so the flight line passes
        // through that point.
        var start = pointAhead(target.position, target.rotation) - direction * RUN_IN;
        AirplaneAirforce.create(start, angle);

        for (var i = 0; i < BOMBS; i++)
        {
            // The offsets are -1.5, 0 and 1.5 cells. Each bomb lands nine cells on, so the middle
            // one comes down on the point ahead.
            var release = start + direction * BOMB_SPACING * (i - BOMBS / 2);
            var landing = release + direction * RUN_IN;
            if (Bullet150AirForce.createBullet150AirForce(release.X, release.Y, angle) is not { } bomb)
                continue;
            bomb.headTo(angle).lobTo(landing.X, landing.Y);
            bomb.srcAlliance = Alliance.ATTACK_ALL;
            bomb.requestedSpeed = BOMB_SPEED;
            // The bombs wait 0, 0.5 and 1 second; one that could not be created leaves its slot
            // empty.
            bomb.delay = i * SECONDS_BETWEEN_BOMBS;
        }
    }
}
