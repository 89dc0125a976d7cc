using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Feedback;

/// <summary>A visual that follows a record for a while, and is listed in the record's extras as long as it lives.</summary>
public abstract class StatusEffect(string extrasKey) : Component
{
    protected BaseObj target { get; private set; } = null!;

    /// <summary>Seconds left.</summary>
    protected float lifeTime { get; set; }

    protected static T? findOn<T>(BaseObj target, string extrasKey) where T : StatusEffect =>
        target.extras.GetValueOrDefault(extrasKey) as T;

    protected static T? putOn<T>(BaseObj target, PrefabCache prefab) where T : StatusEffect
    {
        var effect = prefab.instantiate<T>(target.x, target.y);
        effect?.target = target;
        return effect;
    }

    /// <summary>Counts <see cref="lifeTime"/> down and animates the visual.</summary>
    protected abstract void advance();

    protected override void onStart() => target.extras[extrasKey] = this;

    // Late, so that it stands where its target is drawn in this frame and not in the last.
    protected override void onLateUpdate()
    {
        obj.position = target.position;
        advance();
        if (lifeTime <= 0)
            obj.destroy();
    }

    // Also at the end of the scene: the player's buildings outlive it, and must not stay protected for good.
    protected override void onDestroy()
    {
        if (target.extras.GetValueOrDefault(extrasKey) == this)
            target.extras.Remove(extrasKey);
    }
}
