using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The hit of a light bullet.</summary>
public sealed class Explosion03() : OneShotEffect(1)
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-3");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>The hit of a cannon shot.</summary>
public sealed class Explosion03_2() : OneShotEffect(1)
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-3-2");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>The hit of a frost shard.</summary>
public sealed class Explosion03_2Frost() : OneShotEffect(1)
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-3-2-frost");

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>The glowing spot where a beam struck.</summary>
public sealed class Explosion03_Laser() : FadingEffect(LIFETIME_MAX)
{
    public const float LIFETIME_MAX = 0.75f;

    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-3-laser");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>Splinters and dust: something broke open or came out of the ground.</summary>
public sealed class ExplosionBoxTrash() : OneShotEffect(1)
{
    private static readonly PrefabCache PREFAB = new("prefabs/explosions/explosion-box-trash");

    public static void create(float x, float y, float scaleMult = 1)
    {
        if (PREFAB.instantiate(x, y) is { } trash)
            ProjectUtils.setScaleMult(trash.find("explosion-3-fire"), scaleMult);
    }
}

/// <summary>The splash of a wave or a flame on its target, and the flare of a tank that overheats.</summary>
public sealed class WaveExplosion() : OneShotEffect(1)
{
    private static readonly PrefabCache WAVE = new("prefabs/explosions/explosion-wave");
    private static readonly PrefabCache FIRE = new("prefabs/explosions/explosion-wave-fire");
    private static readonly PrefabCache OVERHEAT = new("prefabs/explosions/explosion-wave-fire-2");

    public static void create(float x, float y) => WAVE.instantiate(x, y);

    public static void createFire(float x, float y) => FIRE.instantiate(x, y);

    public static void createFire2(float x, float y) => OVERHEAT.instantiate(x, y);
}
