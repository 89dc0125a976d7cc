using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The flash and smoke at the muzzle of a cannon.</summary>
public sealed class ShootEffect01() : OneShotEffect(0.8f)
{
    private static readonly PrefabCache PREFAB = new("prefabs/shoot-effect-1");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y, float angle) => PREFAB.instantiate(x, y, angle);
}

/// <summary>The muzzle blast of a howitzer.</summary>
public sealed class ShootEffect02() : OneShotEffect(1)
{
    private static readonly PrefabCache PREFAB = new("prefabs/shoot-effect-2");

    public static void create(float x, float y, float angle) => PREFAB.instantiate(x, y, angle);
}

/// <summary>The discharge of a rail gun.</summary>
public sealed class ShootEffectSparks() : OneShotEffect(1.2f)
{
    private static readonly PrefabCache PREFAB = new("prefabs/shoot-effect-sparks");

    public static void create(float x, float y, float angle) => PREFAB.instantiate(x, y, angle);
}

/// <summary>The ripples that leave a wave gun.</summary>
public sealed class ShootEffectWave() : OneShotEffect(1)
{
    private static readonly PrefabCache PREFAB = new("prefabs/shoot-effect-wave");

    public static void create(float x, float y, float angle) => PREFAB.instantiate(x, y, angle);
}
