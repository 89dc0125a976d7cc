using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>How a vehicle gets about. It moves the scene object or pushes its body, and leaves the record alone.</summary>
public abstract class Movement
{
    /// <summary>Whether the vehicle keeps to the region it was built in.</summary>
    public bool isRegionBounded = true;

    protected BaseObj baseObj { get; private set; } = null!;
    protected Vector2 position => baseObj.position;
    protected Vector2 origin => baseObj.origin;

    public virtual void initBase(BaseObj record) => baseObj = record;

    /// <summary>One frame of a living vehicle.</summary>
    public abstract void cycle(Body rb);
}
