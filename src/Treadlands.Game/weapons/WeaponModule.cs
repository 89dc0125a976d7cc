using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>The weapons of one armed object. Each frame its owner steps them, attaches the turrets and turns those.</summary>
public sealed class WeaponModule
{
    private readonly List<AbsWeapon> weapons = [];
    private readonly List<AbsWeapon> top = [];

    public void add(AbsWeapon weapon)
    {
        weapons.Add(weapon);
        if (weapon.isTop)
            top.Add(weapon);
    }

    public void clean()
    {
        weapons.Clear();
        top.Clear();
    }

    /// <summary>Steps every weapon by the scaled frame time, times a factor.</summary>
    public void cycle(float mult = 1)
    {
        // By index: a weapon may kill its own owner, who may then re-equip.
        for (var i = 0; i < weapons.Count; i++)
            weapons[i].cycle(Time.deltaTime * mult);
    }

    public BaseObj? getTargetOfTopWeapon(int index = 0) => index < top.Count ? top[index].getTarget() : null;

    public void attachTopTransform(SceneObject transform) => attachTopTransform(0, transform);

    public void attachTopTransform(int index, SceneObject transform)
    {
        if (index < top.Count)
            top[index].topTransform = transform;
    }
}
