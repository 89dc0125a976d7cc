using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A weapon: a plain object that its owner steps through a <see cref="WeaponModule"/>.</summary>
public abstract class AbsWeapon(BaseObj baseObj)
{
    /// <summary>A weapon without a target looks for one only once in so many frames.</summary>
    protected const int CYCLES_PER_SEARCH = 12;

    /// <summary>Whether it sits on a turret, which has to point at the target. Set it before the weapon joins a module.</summary>
    public bool isTop;
    public SceneObject? topTransform;

    /// <summary>The owner.</summary>
    protected readonly BaseObj baseObj = baseObj;

    public virtual BaseObj? getTarget() => null;

    public abstract void cycle(float deltaTime);

    /// <summary>Degrees from the owner.</summary>
    protected float angleTo(BaseObj target) => Bearing.between(baseObj.position, target.position);
}
