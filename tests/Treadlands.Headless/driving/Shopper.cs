using static Treadlands.Game.Weapons.WeaponId;

namespace Treadlands.Headless;

/// <summary>Spends at a station: resources down a fixed list, saving up for each item, and technology on the shield.</summary>
public sealed class Shopper(HeadlessGame game)
{
    private const string TOP = "Top Gun Panel", SLOT_1 = "Slot 1 Panel", SLOT_2 = "Slot 2 Panel";

    private static readonly Wish[] FOR_RESOURCES =
    [
        item(SLOT_1, GUN_20), level(TOP_GUN_50, 2), durability(10), item(SLOT_2, DRONE_40), level(TOP_GUN_50, 3),
        item(SLOT_1, HP_REGEN), item(SLOT_2, DRONE_LASER), durability(20), item(TOP, TOP_PLASMA), durability(50),
    ];

    private static readonly Wish SHIELD = new(() => false, ConfigDialogClicksListener.getShieldUpgradePrice, "Shield Panel");

    private static Player player => Arena.player;

    public static bool canAffordSomething => nextPurchase() != null;

    /// <summary>The station's dialog must be open, and stays so.</summary>
    public void buyAll()
    {
        while (nextPurchase() is { } wish)
        {
            var before = player.resources + player.technology;
            game.click(wish.panel);
            if (wish.button != null)
                game.click(wish.button(game));
            game.click("Buy");
            if (player.resources + player.technology == before)
                throw new InvalidOperationException($"The station sold nothing under '{wish.panel}'");
            if (game.all<ItemChooser>().Count > 0)
                game.click("Close");
        }
    }

    private static Wish? nextPurchase() => new[] { FOR_RESOURCES.FirstOrDefault(it => !it.isMet()), SHIELD }
        .FirstOrDefault(it => it != null && it.price().playerCanBuy());

    private static SceneObject card(HeadlessGame game, int id) => game.element($"Item {id}");

    private static Wish item(string panel, int id) =>
        new(() => player.purchasedWeapon.Contains(id), () => Price.ofRes(WeaponPrice.get(id)), panel, game => card(game, id));

    private static Wish level(int id, int level) =>
        new(() => player.weaponLvls.getLvl(id) >= level, () => WeaponLvlPrice.get(id, level - 1),
            TOP, game => card(game, id).find("Level"));

    private static Wish durability(int level) =>
        new(() => player.config.hpLvl >= level, ConfigDialogClicksListener.getHpUpgradePrice, "HP Panel");

    /// <summary>Bought from a panel of the station's dialog, or from a button of the chooser that the panel opens.</summary>
    private sealed record Wish(Func<bool> isMet, Func<Price> price, string panel, Func<HeadlessGame, SceneObject>? button = null);
}
