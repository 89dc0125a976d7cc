/*
 * Sets up a plasma ball whose flight, hit handling and fading trail come from TrailingProj, and
 * supplies the burst shown on a hit.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Projectiles;

/// <summary>A slow ball of plasma. One that misses just goes out.</summary>
public sealed class PlasmaProj : TrailingProj
{
    public const float DEFAULT_DAMAGE = 80;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/plasma-proj");

    public PlasmaProj()
    {
        speed = 3.5f * CELL;
        defaultDamage = DEFAULT_DAMAGE;
        maxDist = SHORT_FLIGHT;
        trailName = "plasma-trace-particles";
    }

    public static void preload() => PREFAB.get();

    public static PlasmaProj? create(float x, float y) => PREFAB.instantiate<PlasmaProj>(x, y);

    protected override void explode(Vector2 point)
    {
        playBang();
        Explosion04_3Plasma.create(point.X, point.Y);
    }

    /// <summary>
    /// Left empty because the inherited version would call explode. The base class still applies
    /// splashIfNeeded and deactivates the ball after this.
    /// </summary>
    protected override void explodeAtEnd() { }
}
