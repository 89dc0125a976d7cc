/*
 * Defines straight-flying rounds that end at their first handled hit, since each onHit finishes
 * with obj.destroy(). A round is made by its class's static create, which places the prefab and
 * may return null. Bullet20 and Bullet40Frost take their speed from the constructor, whereas the
 * two cannon rounds receive theirs through CannonShot.fire. CannonShot also fixes the hit sequence
 * and leaves the look of the burst to explode.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A machine-gun round.</summary>
public sealed class Bullet20 : BaseProj
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-20");

    public Bullet20()
    {
        speed = 4 * CELL;
        defaultDamage = 4;
    }

    public static Bullet20? create(float x, float y, float angle) => PREFAB.instantiate<Bullet20>(x, y, angle);

    protected override void onHit(Vector2 pos, BaseObj target) => obj.destroy();
}

/// <summary>A straight shot that bursts on what it hits.</summary>
public abstract class CannonShot : BaseProj
{
    protected const float DEFAULT_SPEED = 4.9f * CELL;

    /// <summary>
    /// The speed is written after instantiation, so it replaces any value the new shot already had.
    /// If no instance comes back, the assignment is skipped and null is passed on to the caller.
    /// </summary>
    protected static T? fire<T>(PrefabCache prefab, float x, float y, float angle, float speed) where T : CannonShot
    {
        var shot = prefab.instantiate<T>(x, y, angle);
        shot?.speed = speed;
        return shot;
    }

    protected abstract void explode(Vector2 point);

    /// <summary>
    /// Sealed so that a subclass can vary the burst but cannot drop the sound or the destroy. The
    /// sound is placed at pos, the burst at the point ahead() works out from this shot, hence
    /// before it is destroyed.
    /// </summary>
    protected sealed override void onHit(Vector2 pos, BaseObj target)
    {
        DestroySound01.createIfNeeded(pos.X, pos.Y);
        explode(ahead());
        obj.destroy();
    }
}

/// <summary>The shot of a light cannon.</summary>
public sealed class Bullet40 : CannonShot
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-40");

    public Bullet40() => defaultDamage = 15;

    public static Bullet40? create(float x, float y, float angle, float speed = DEFAULT_SPEED) =>
        fire<Bullet40>(PREFAB, x, y, angle, speed);

    protected override void explode(Vector2 point) => Explosion03.create(point.X, point.Y);
}

/// <summary>The shot of a tank's cannon.</summary>
public sealed class Bullet50 : CannonShot
{
    public const float DEFAULT_DAMAGE = 20;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-50");

    public Bullet50() => defaultDamage = DEFAULT_DAMAGE;

    public static Bullet50? create(float x, float y, float angle, float speed = DEFAULT_SPEED) =>
        fire<Bullet50>(PREFAB, x, y, angle, speed);

    protected override void explode(Vector2 point) => Explosion03_2.create(point.X, point.Y);
}

/// <summary>A shard of ice that slows its target and does it no harm.</summary>
public sealed class Bullet40Frost : BaseProj
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-40-frost");

    /// <summary>
    /// Leaves defaultDamage unset, because the effect on the target is the slowdown applied in
    /// onHit.
    /// </summary>
    public Bullet40Frost() => speed = 5 * CELL;

    public static Bullet40Frost? create(float x, float y, float angle) => PREFAB.instantiate<Bullet40Frost>(x, y, angle);

    protected override void onHit(Vector2 pos, BaseObj target)
    {
        target.slowDown(factor: 0.4f, seconds: 1.1f);
        var point = ahead();
        Explosion03_2Frost.create(point.X, point.Y);
        obj.destroy();
    }
}
