using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A large rocket, with a small splash.</summary>
public abstract class SplashRocket : TrailingProj
{
    protected SplashRocket() => splashDist = 0.75f * CELL;

    protected override void explode(Vector2 point)
    {
        playBang();
        Explosion04_2.create(point.X, point.Y);
    }
}

/// <summary>A slow rocket that flies straight.</summary>
public sealed class Rocket01 : SplashRocket
{
    public const float DEFAULT_DAMAGE = 30;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/rocket-01");

    public Rocket01()
    {
        speed = 2.6f * CELL;
        defaultDamage = DEFAULT_DAMAGE;
    }

    public static Rocket01? create(float x, float y, float angle) => PREFAB.instantiate<Rocket01>(x, y, angle);
}

/// <summary>A rocket that turns after its target.</summary>
public sealed class Rocket02 : SplashRocket
{
    public const float DEFAULT_DAMAGE = 25;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/rocket-02");

    public Rocket02()
    {
        speed = 2.4f * CELL;
        defaultDamage = DEFAULT_DAMAGE;
        maxDist = SHORT_FLIGHT;
        distToHit = 0.55f * CELL;
        followRotationSpeed = 43;
    }

    public static Rocket02? create(float x, float y, float angle) => PREFAB.instantiate<Rocket02>(x, y, angle);
}

/// <summary>One rocket of a salvo: it strays from the line of fire, and no two fly equally far.</summary>
public sealed class Rocket03 : TrailingProj
{
    public const float DEFAULT_DAMAGE = 20;

    /// <summary>Degrees, from side to side.</summary>
    public const float SPREADAT_START = 20;

    /// <summary>Rockets that go off within so many seconds share one bang.</summary>
    private const float BANG_INTERVAL = 0.15f;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/rocket-03");

    private RocketLauncher3 launcher = null!;

    public Rocket03()
    {
        speed = 3.1f * CELL;
        defaultDamage = DEFAULT_DAMAGE;
    }

    public static Rocket03? create(float x, float y, float angle, RocketLauncher3 launcher)
    {
        var rocket = PREFAB.instantiate<Rocket03>(x, y, scatter(angle, SPREADAT_START));
        rocket?.launcher = launcher;
        return rocket;
    }

    protected override void onStart()
    {
        maxDist -= Cell.HALF_CELL + ProjectUtils.nextFloat(CELL);
        headTo(obj.rotation);
    }

    protected override void explode(Vector2 point)
    {
        playSharedBang();
        Explosion04_2.create(point.X, point.Y);
    }

    protected override void explodeAtEnd()
    {
        playSharedBang();
        Explosion03.create(obj.x, obj.y);
    }

    private void playSharedBang()
    {
        if (Time.time - launcher.lastDestroySound <= BANG_INTERVAL)
            return;

        launcher.lastDestroySound = Time.time;
        playBang();
    }
}
