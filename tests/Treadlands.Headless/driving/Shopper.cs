using static Treadlands.Game.Weapons.WeaponId;

namespace Treadlands.Headless;

/// <summary>
/// Spends at a station down a fixed list, as a player who has made up its mind does: in each currency it saves up for the
/// first thing on the list that it does not have yet, and buys it as soon as it can pay the price that the dialog shows.
/// </summary>
public sealed class Shopper(HeadlessGame game, Shopper.Wish[] list)
{
    private const string TOP = "Top Gun Panel", SLOT_1 = "Slot 1 Panel", SLOT_2 = "Slot 2 Panel";

    /// <summary>
    /// What a careful player buys, in the order that the lands ask for it. In land I: a second gun, the first turret's levels,
    /// some durability and a drone, which is what land II wants. In land II: regeneration and the plasma gun, the hardest
    /// hitting turret that resources buy, which is what land III wants; then the laser drone and durability. Technology goes
    /// on a few cheap shield levels, then on the heavy hull, and after that on the shield for good.
    /// </summary>
    public static readonly Wish[] CAREFUL =
    [
        item(SLOT_1, GUN_20), level(TOP_GUN_50, 2), durability(10), item(SLOT_2, DRONE_40), level(TOP_GUN_50, 3),
        item(SLOT_1, HP_REGEN), item(TOP, TOP_PLASMA), item(SLOT_2, DRONE_LASER), durability(50),
        shield(10), hull(PlayerTankType.T02), shield(int.MaxValue),
    ];

    /// <summary>The careful list without a turret beyond the first and without a hull.</summary>
    public static readonly Wish[] FIRST_GUN = [.. CAREFUL.Where(it => !it.isTurretOrHull)];

    private static Player player => Arena.player;

    public bool canAffordSomething => nextPurchase() != null;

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

    /// <summary>The first wish not met in each currency, if the player holds its price.</summary>
    private Wish? nextPurchase() => list.Where(it => !it.isMet())
        .GroupBy(it => it.price().isShownInRes)
        .Select(it => it.First())
        .FirstOrDefault(it => it.price().playerCanBuy());

    private static SceneObject card(HeadlessGame game, int id) => game.element($"Item {id}");

    private static Wish item(string panel, int id) =>
        new(() => player.purchasedWeapon.Contains(id), () => Price.ofRes(WeaponPrice.get(id)), panel, game => card(game, id))
        {
            isTurretOrHull = panel == TOP,
        };

    private static Wish level(int id, int level) =>
        new(() => player.weaponLvls.getLvl(id) >= level, () => WeaponLvlPrice.get(id, level - 1),
            TOP, game => card(game, id).find("Level"));

    private static Wish durability(int level) =>
        new(() => player.config.hpLvl >= level, ConfigDialogClicksListener.getHpUpgradePrice, "HP Panel");

    private static Wish shield(int level) =>
        new(() => player.config.shieldLvl >= level, ConfigDialogClicksListener.getShieldUpgradePrice, "Shield Panel");

    private static Wish hull(int type) =>
        new(() => player.purchasedTanks.Contains(type), () => PlayerTankType.getPrice(type), "Tank Panel", game => card(game, type))
        {
            isTurretOrHull = true,
        };

    /// <summary>Bought from a panel of the station's dialog, or from a button of the chooser that the panel opens.</summary>
    public sealed record Wish(Func<bool> isMet, Func<Price> price, string panel, Func<HeadlessGame, SceneObject>? button = null)
    {
        public bool isTurretOrHull { get; init; }
    }
}
