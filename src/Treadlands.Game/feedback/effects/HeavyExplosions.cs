using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The blast of a shell, a mine or a wrecked vehicle.</summary>
public sealed class Explosion04 : HeavyExplosion
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-4");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);

    public static void create(float x, float y, float scale)
    {
        if (PREFAB.instantiate(x, y) is { } explosion)
            ProjectUtils.setScale(explosion.find("explosion-4-fire"), scale);
    }
}

/// <summary>The blast of a rocket or a rail slug.</summary>
public sealed class Explosion04_2 : HeavyExplosion
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-4-2");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>The largest blast: a boss, a building or a demolition charge.</summary>
public sealed class Explosion04_3 : HeavyExplosion
{
    private const float CRATER_SCALE = 400;

    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-4-3");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y, float scale)
    {
        if (PREFAB.instantiate(x, y) is not { } explosion)
            return;
        ProjectUtils.setScale(explosion.find("explosion-4-fire"), scale);
        ProjectUtils.setScale(explosion.find("trash"), scale);
    }

    protected override void leaveCrater() => Crater01.create(obj.x, obj.y, CRATER_SCALE);
}

/// <summary>The burst of a plasma ball.</summary>
public sealed class Explosion04_3Plasma : HeavyExplosion
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-4-3plasma");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>The splash of a lava drop.</summary>
public sealed class Explosion04_Lava : HeavyExplosion
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-4-lava");

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}
