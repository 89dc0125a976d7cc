using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>How far a weapon reaches for a given target, in world points.</summary>
public interface AttackDist
{
    float get(BaseObj target);
}

/// <summary>The same reach for every target.</summary>
public sealed class AttackDistConstant(float dist) : AttackDist
{
    public float get(BaseObj target) => dist;
}

/// <summary>One reach for what can come closer, another for what cannot.</summary>
public sealed class AttackDist2(float distToMovable, float distToStatic) : AttackDist
{
    public float get(BaseObj target) => target.isMovable ? distToMovable : distToStatic;
}

/// <summary>A flamethrower holds on to its target for the first second of a burst, so that none is a single puff.</summary>
public sealed class AttackDistFire(float baseDist) : AttackDist
{
    private const float HOLD_TIME = 1;
    private const float HOLD_REACH = 1.5f;

    /// <summary>When the current burst began, in scaled time.</summary>
    public float lastShootStart = -100;

    public float get(BaseObj target) => Time.time - lastShootStart < HOLD_TIME ? baseDist * HOLD_REACH : baseDist;
}
