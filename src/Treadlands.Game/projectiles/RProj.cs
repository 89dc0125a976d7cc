/*
 * Sets up a rail gun slug on top of TrailingProj, which calls explode on a hit and also at the end
 * of its flight, as explodeAtEnd is not overridden here.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Projectiles;

/// <summary>The slug of a rail gun.</summary>
public sealed class RProj : TrailingProj
{
    public const float DEFAULT_DAMAGE = 50;

    private const float DEFAULT_SPEED = 5.5f * CELL;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/r-proj");

    public RProj()
    {
        defaultDamage = DEFAULT_DAMAGE;
        maxDist = SHORT_FLIGHT;
        trailName = "particles";
        afterHitLifeTime = 1;
    }

    public static RProj? create(float x, float y, float angle, float neededSpeed = DEFAULT_SPEED)
    {
        var slug = PREFAB.instantiate<RProj>(x, y, angle);
        // Each shot may have its own speed, so it is set here and not in the constructor.
        slug?.speed = neededSpeed;
        return slug;
    }

    protected override void explode(Vector2 point)
    {
        playBang();
        Explosion04_2.create(point.X, point.Y);
    }
}
