namespace Treadlands.Tests;

/// <summary>Fits out the player's tank as a station would.</summary>
public static class Fitting
{
    private const int NONE = PlayerVehicleConfig.EMPTY;

    /// <summary>Mounts exactly these, freshly and so unloaded.</summary>
    public static void mount(this HeadlessGame game, int top = NONE, int lvl = 1, int slot1 = NONE, int slot2 = NONE)
    {
        var player = Arena.player;
        player.weaponLvls.setLvl(top, lvl);
        player.config.setTopWeapon(top, player);
        (player.config.slot1, player.config.slot2) = (slot1, slot2);
        game.step();
    }

    /// <summary>Hit points lost.</summary>
    public static float harm(this BaseObj record) => record.hpMax - record.hp;
}
