using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Stands in a slot for a module, whose effect the tank applies itself.</summary>
public sealed class WeaponStub(BaseObj baseObj) : AbsWeapon(baseObj)
{
    public override void cycle(float deltaTime) { }
}
