using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Projectiles;

/// <summary>A marker that closes in on the place where something was laid.</summary>
public abstract class ShrinkingMarker() : OneShotEffect(1)
{
    private const float SHRINK_PER_SECOND = 1.1f;

    protected override void animate() => ProjectUtils.setScaleMult(obj, 1 - SHRINK_PER_SECOND * Time.deltaTime);
}

/// <summary>Shows where a mine was laid.</summary>
public sealed class MineSetEffect : ShrinkingMarker
{
    private static readonly PrefabCache PREFAB = new("prefabs/mine-set");

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>Shows where a shooting trap was placed.</summary>
public sealed class MineSetEffect2 : ShrinkingMarker
{
    private static readonly PrefabCache PREFAB = new("prefabs/mine-set-2");

    public static void create(float x, float y) => PREFAB.instantiate(x, y);
}

/// <summary>Shows where an artillery shell will fall.</summary>
public sealed class ArtSetEffect() : FadingEffect(1, FADE_TIME)
{
    private const float GROWTH_PER_SECOND = 0.8f;
    private const float FADE_TIME = 0.5f;

    private static readonly PrefabCache PREFAB = new("prefabs/art-set");

    public static void create(float x, float y) => PREFAB.instantiate(x, y);

    protected override void animate()
    {
        ProjectUtils.setScaleMult(obj, 1 + GROWTH_PER_SECOND * Time.deltaTime);
        base.animate();
    }
}
