/*
 * Collects shells, bombs, lava drops, gas canisters and dirt clods, which all rely on TrailingProj
 * for hits, the end of flight and the fading trail. The classes differ in their numbers, in what
 * explode shows and in what they leave behind. HeavyShell supplies shared damage, splash and
 * burst, and CloudShell adds a cloud through placeCloud. Bullet150ArtSupport holds back its whole
 * update until a delay has run out.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Enemies;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A lobbed shell that hurts everything around its landing point.</summary>
public abstract class HeavyShell : TrailingProj
{
    /// <summary>
    /// Runs before the subclass constructors, so these are defaults that a subclass may overwrite,
    /// as LavaProj does with 35 damage and a splash of 0.9 cells.
    /// </summary>
    protected HeavyShell()
    {
        defaultDamage = Bullet150.DEFAULT_DAMAGE;
        splashDist = 1.1f * CELL;
    }

    protected override void explode(Vector2 point)
    {
        playBang();
        Explosion04.create(point.X, point.Y);
    }
}

/// <summary>The shell of a howitzer.</summary>
public sealed class Bullet150 : HeavyShell
{
    public const float DEFAULT_DAMAGE = 50;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-150");

    public Bullet150() => speed = 4.6f * CELL;

    public static Bullet150? create(float x, float y, float angle) => PREFAB.instantiate<Bullet150>(x, y, angle);
}

/// <summary>A shell that falls from far away.</summary>
public class Bullet150ArtSupport : HeavyShell
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-150-art-support");

    /// <summary>Seconds for which it waits, unseen, before it flies.</summary>
    public float delay;
    /// <summary>
    /// Copied into speed by onStart, so a caller has to set this field before then; a value written
    /// straight to speed would be lost.
    /// </summary>
    public float requestedSpeed = 12 * CELL;

    public static Bullet150ArtSupport? create(float x, float y, float angle) =>
        PREFAB.instantiate<Bullet150ArtSupport>(x, y, angle);

    protected override void onStart()
    {
        speed = requestedSpeed;
        showOnceDue();
    }

    protected override void onUpdate()
    {
        // While the delay lasts, base.onUpdate is not called and the shell does not fly. The
        // update that uses up the delay just shows the sprite, and flight begins with the next
        // one: with a delay of 0.03 and frames of 0.02 seconds, the third update is the first to
        // move it.
        if (delay <= 0)
        {
            base.onUpdate();
            return;
        }

        delay -= Time.deltaTime;
        showOnceDue();
    }

    /// <summary>
    /// Called at the start and while waiting, but not in flight. A call after the impact would show
    /// again the sprite that deactivate has hidden.
    /// </summary>
    private void showOnceDue() => obj.get<SpriteRenderer>().enabled = delay <= 0;
}

/// <summary>A bomb of an air strike.</summary>
public sealed class Bullet150AirForce : Bullet150ArtSupport
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-150-air-force");

    /// <summary>
    /// Has a name of its own because create, inherited from Bullet150ArtSupport, would instantiate
    /// that class's prefab.
    /// </summary>
    public static Bullet150AirForce? createBullet150AirForce(float x, float y, float angle) =>
        PREFAB.instantiate<Bullet150AirForce>(x, y, angle);
}

/// <summary>A drop thrown out of a lava pool.</summary>
public sealed class LavaProj : HeavyShell
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/lava-proj");

    public LavaProj()
    {
        speed = 1.7f * CELL;
        defaultDamage = 35;
        splashDist = 0.9f * CELL;
    }

    public static LavaProj? create(float x, float y, float angle) => PREFAB.instantiate<LavaProj>(x, y, angle);

    /// <summary>
    /// Landing without a hit shows the lava burst, whereas a direct hit goes through
    /// HeavyShell.explode and shows Explosion04.
    /// </summary>
    protected override void explodeAtEnd()
    {
        playBang();
        Explosion04_Lava.create(obj.x, obj.y);
    }
}

/// <summary>A lobbed canister that leaves a cloud where it lands.</summary>
public abstract class CloudShell : TrailingProj
{
    protected CloudShell(float damage)
    {
        speed = 4.2f * CELL;
        defaultDamage = damage;
    }

    protected abstract void placeCloud();

    protected override void explode(Vector2 point)
    {
        playBang();
        Explosion03_2.create(point.X, point.Y);
        // The cloud is laid at the object's own position, not at point. On a direct hit the two
        // can differ, because point then comes from ahead().
        placeCloud();
    }
}

/// <summary>Lays a smoke screen.</summary>
public sealed class BulletSmoke() : CloudShell(damage: 10)
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-smoke");

    public static BulletSmoke? create(float x, float y, float angle) => PREFAB.instantiate<BulletSmoke>(x, y, angle);

    protected override void placeCloud() => MapMineSmoke.placeSmoke(obj.x, obj.y);
}

/// <summary>Lays a toxic cloud.</summary>
public sealed class BulletToxic() : CloudShell(damage: 20)
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/bullet-toxic");

    public static BulletToxic? create(float x, float y, float angle) => PREFAB.instantiate<BulletToxic>(x, y, angle);

    protected override void placeCloud() => ToxicScreenTemp.place(obj.x, obj.y);
}

/// <summary>A harmless clod thrown up by something that digs its way out.</summary>
public sealed class DirtProj : TrailingProj
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/dirt-proj");

    public static void create(float x, float y, float angle)
    {
        if (PREFAB.instantiate<DirtProj>(x, y) is not { } clod)
            return;
        clod.srcAlliance = Alliance.ATTACK_ALL;
        clod.speed = (1.7f + ProjectUtils.nextFloat()) * CELL;
        clod.headTo(angle);
        // The landing point is measured along the heading, so headTo must come first. The random
        // part is drawn separately from that of the speed, so a fast clod need not land far away.
        var landing = clod.ahead((0.8f + ProjectUtils.nextFloat()) * CELL);
        clod.lobTo(landing.X, landing.Y);
    }

    /// <summary>
    /// Nothing is shown on landing, but TrailingProj still hides the clod, lets its trail fade and
    /// then destroys it.
    /// </summary>
    protected override void explode(Vector2 point) { }
}
