using Treadlands.Game.Core;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.PlayerTank;

// Fits the tank out anew whenever the configuration, or a count that its maxima depend on, has changed.
public sealed partial class PlayerVehicle
{
    private const float MODULE_HP_REGEN = 5;
    private const float HOT_DAMAGE = 1.5f, HOT_SELF_DAMAGE = 0.1f, HOT_SHOT_SPEED = 1.2f;
    private const float GOD_POINTS = 100000;
    private const float GOD_SHIELD_REGEN = 10000;

    private readonly PlayerVehicleConfig appliedConfig = new();
    private (int artifacts, int bosses, int hp, int shield, int shieldRegen)? appliedCounts;
    private int appliedTank = PlayerTankType.T01;

    /// <summary>An id without a turret of its own shows the first gun's.</summary>
    private static string getTopPrefabName(int topId) =>
        (WeaponCatalogue.find(topId)?.turret ?? WeaponCatalogue.find(WeaponId.TOP_GUN_50)!.turret!).templatePath;

    private static string getBottomPrefabName(int tankType) => "prefabs/player-bottom/player-bottom-" + hullOf(tankType).type;

    /// <summary>Changes a maximum; the value keeps its share of it.</summary>
    private static void rescale(ref float value, ref float max, float newMax)
    {
        if (max == newMax)
            return;

        value = max > 0 ? ProjectMath.limit(value / max * newMax, 0, newMax) : newMax;
        max = newMax;
    }

    private void updateConfigIfNeeded()
    {
        var buildings = player.buildings;
        var counts = (player.artifacts.Count, player.defeatedBosses.Count,
            buildings.getHpCount(), buildings.getShieldCount(), buildings.getShieldRegenCount());
        if (appliedCounts == counts && appliedConfig.isSame(player.config))
            return;

        appliedCounts = counts;
        appliedConfig.copyFrom(player.config);
        fitHull();
        fitWeapons();
        fitDefences();
        showIfAlive();
    }

    private void fitHull()
    {
        if (appliedTank != appliedConfig.tankType)
        {
            appliedTank = appliedConfig.tankType;
            // Without a body of its own the tank keeps the one in place.
            if (PrefabCache.find(getBottomPrefabName(appliedTank)) is { } body)
                takeBody(replace(bottom, body));
        }
        bottom.get<PlayerMovement>().setVelocity(calcSpeed(player));
    }

    private void fitWeapons()
    {
        weapons.clean();
        if (WeaponFactory.createForId(baseObj, appliedConfig.getTopWeapon(), appliedConfig.getTopWeaponLvl()) is { } topWeapon)
        {
            if (topWeapon is Gun gun && appliedConfig.hasOnSlot(WeaponId.HOT_WEAPON))
                gun.damageModifier(HOT_DAMAGE).selfDamageModifier(HOT_SELF_DAMAGE).speedModifier(HOT_SHOT_SPEED);
            weapons.add(topWeapon);
            // A weapon without a turret of its own still fires, from the one in place.
            if (PrefabCache.find(getTopPrefabName(appliedConfig.getTopWeapon())) is { } turret)
                fitTurret(turret);
        }

        foreach (var slot in (ReadOnlySpan<int>)[appliedConfig.slot1, appliedConfig.slot2])
        {
            if (WeaponFactory.createForId(baseObj, slot, WeaponLvls.MIN_LVL) is { } item)
                weapons.add(item);
        }
    }

    private void fitDefences()
    {
        rescale(ref baseObj.shield, ref baseObj.shieldMax, calcMaxShield(player));
        rescale(ref baseObj.hp, ref baseObj.hpMax, calcMaxHp(player));
        baseObj.hpRegen = appliedConfig.hasOnSlot(WeaponId.HP_REGEN) ? MODULE_HP_REGEN : 0;
        baseObj.shieldRegen = calcShieldRegen(player);
        if (!Settings.isGod)
            return;

        baseObj.hp = baseObj.hpMax = baseObj.shield = baseObj.shieldMax = GOD_POINTS;
        baseObj.shieldRegen = GOD_SHIELD_REGEN;
    }

    /// <summary>The new turret comes straight, and turns from there as a turret does.</summary>
    private void fitTurret(Template turret)
    {
        var replacement = turret.instantiate();
        replacement.setParent(obj);
        top.destroy();
        top = replacement;
        aimTurret();
    }

    /// <summary>Puts a new part of the tank exactly where the old one was.</summary>
    private SceneObject replace(SceneObject part, Template prefab)
    {
        var replacement = prefab.instantiate(part.x, part.y, part.rotation);
        replacement.setParent(obj);
        part.destroy();
        return replacement;
    }
}
