/*
 * Drives the station's configuration dialog by its own buttons and checks what the purchases do to
 * the balances, the vehicle and the saved game. Tests enter through openStation, which sets both
 * balances and opens the dialog, then choose items by panel name or text and confirm them with
 * buy. Results are read from the shared player, which tests also change directly to set up a
 * level, a weapon or a slot. Where a balance ends at 0, the amount given at the start is the exact
 * sum of the prices.
 */
namespace Treadlands.Tests;

public class StationTests
{
    [Fact]
    public void aBoughtWeaponIsMountedFiresAndIsStillThereAfterARestart()
    {
        // Both games use this folder, so the second knows of the purchases only through what the
        // first one saved.
        using var folder = new SaveFolder();
        Play.inArena(game =>
        {
            openStation(game, resources: 151, technology: 1);
            game.click("Top Gun Panel");
            buy(game, Texts.CONFIG_LASER);
            Assert.True(game.shows("Top: Laser"));
            buy(game, "HP Panel");
            buy(game, "Shield Panel");
            Assert.True(game.shows("Durability lvl: 2") && game.shows("Shield lvl: 2"));
            game.click("Close");

            // The laser and the two upgrades together cost exactly 151 resources and 1 technology.
            Assert.Equal((0, 0), (player.resources, player.technology));
            Assert.Empty(Instance.GET.activeCommunications.openedNow);
            Assert.True(Arena.tank.hpMax > 100 && Arena.tank.shieldMax > 20);
            // Nothing presses a trigger: the mounted laser has to find the target two cells to the
            // west and fire by itself.
            Arena.spawn(ObjFactory.PASSIVE_TARGET, -2, 0);
            game.runUntil(() => game.all<LaserLine>().Count > 0);
        }, folder);

        Play.inArena(_ =>
        {
            Assert.Equal(
                (WeaponId.TOP_LASER, 2, 2), (player.config.getTopWeapon(), player.config.hpLvl, player.config.shieldLvl));
            Assert.Contains(WeaponId.TOP_LASER, player.purchasedWeapon);
            Assert.True(Tip04.wasOpened());
        }, folder);
    }

    /// <summary>
    /// The second tank costs 500 technology: with 499 Buy changes nothing, and with one point more
    /// the item that is still chosen can be bought. Resources stay at 9999 throughout. Going back
    /// to the first tank, already owned, takes no Buy.
    /// </summary>
    [Fact]
    public void whatThePlayerCannotPayForIsNotSold() => Play.inArena(game =>
    {
        openStation(game, resources: 9999, technology: 499);
        game.click("Tank Panel");
        buy(game, Texts.tankBody02);
        Assert.Equal((PlayerTankType.T01, 499), (player.config.tankType, player.technology));

        player.technology++;
        game.click("Buy");
        Assert.Equal((PlayerTankType.T02, 0, 9999), (player.config.tankType, player.technology, player.resources));

        game.click("Tank Panel");
        game.click(Texts.tankBody01);
        Assert.Equal((PlayerTankType.T01, 9999), (player.config.tankType, player.resources));
    });

    [Fact]
    public void theTwoSlotsHoldNeitherTheSameItemNorTwoPlacedDrones() => Play.inArena(game =>
    {
        openStation(game, resources: 505);
        game.click("Slot 1 Panel");
        buy(game, Texts.CONFIG_DRONE_8);

        game.click("Slot 2 Panel");
        // Slot 1 already holds this drone, so choosing it here must leave slot 2 empty.
        game.click(Texts.CONFIG_DRONE_8);
        buy(game, Texts.CONFIG_DRONE_9);
        Assert.Contains(WeaponId.PLACED_DRONE_D, player.purchasedWeapon);
        // The other drone was bought but not mounted: owning an item and placing it in a slot are
        // separate steps.
        Assert.Equal(PlayerVehicleConfig.EMPTY, player.config.slot2);

        buy(game, Texts.CONFIG_GUN_20);
        Assert.Equal((WeaponId.PLACED_DRONE, WeaponId.GUN_20, 0), (player.config.slot1, player.config.slot2, player.resources));
        Assert.Empty(game.all<ItemChooser>());
    });

    [Fact]
    public void aWeaponsLevelNeedsTheWeaponAndItsPrerequisiteAndEndsAtThree() => Play.inArena(game =>
    {
        void raise(int id) => game.click(game.element($"Item {id}").find("Level"));
        void expectRefusal(int id, string message)
        {
            raise(id);
            Assert.True(game.shows(message), message);
            game.click("OK");
        }

        // Exactly enough for the three raises below, so the refusals before and after them must
        // cost nothing.
        openStation(game, resources: 20 + 55 + 180);
        game.click("Top Gun Panel");
        expectRefusal(WeaponId.TOP_R_GUN, Texts.gunLvlBuyRequired);
        // Ownership is granted without a purchase, which leaves the prerequisite as the only
        // reason to refuse.
        player.purchasedWeapon.Add(WeaponId.TOP_R_GUN);
        expectRefusal(WeaponId.TOP_R_GUN, "Another improvement required: \nGun A-50 LV.: III");

        // The prerequisite goes from level 1 to 3 in two raises, and only then can the other gun
        // be raised to 2.
        foreach (var id in new[] { WeaponId.TOP_GUN_50, WeaponId.TOP_GUN_50, WeaponId.TOP_R_GUN })
        {
            raise(id);
            game.click("Buy");
        }
        expectRefusal(WeaponId.TOP_GUN_50, Texts.maxLvl);
        Assert.Equal(
            (3, 2, 0), (player.config.getTopWeaponLvl(), player.weaponLvls.getLvl(WeaponId.TOP_R_GUN), player.resources));
    });

    [Fact]
    public void theNextLevelCostsMoreInSteps() => Play.inArena(game =>
    {
        // The ten purchases add up to 11218, so the balance cannot run out on the way.
        openStation(game, resources: 100_000);
        (int, int)[] prices =
            [(4, 1), (5, 2), (14, 5), (15, 10), (24, 20), (39, 30), (40, 50), (99, 100), (999, 1000), (1000, 10000)];
        foreach (var (level, price) in prices)
        {
            var before = player.resources;
            // The level is set directly, so each pair stands alone: from level 14 the next one
            // costs 5, from 15 it costs 10.
            player.config.hpLvl = level;
            buy(game, "HP Panel");
            Assert.Equal((level + 1, price), (player.config.hpLvl, before - player.resources));
        }
    });

    [Theory]
    [InlineData(WeaponId.ART_SUPPORT, true)]
    [InlineData(WeaponId.MINES_SHOOTING, false)]
    public void leavingWithNothingAgainstAircraftWarns(int slot, bool warns) => Play.inArena(game =>
    {
        player.config.setTopWeapon(WeaponId.TOP_GUN_150, player);
        player.config.slot2 = slot;
        openStation(game);

        // A click in the corner, outside the panel, closes the dialog, and leaving is what
        // triggers the warning.
        game.click(new Vector2(4, 4));

        Assert.Empty(game.all<ConfigDialogClicksListener>());
        Assert.Equal(warns, game.shows(Texts.noAirWeapon));
    });

    [Fact]
    public void onlyADialogThatStaysThreeFramesCountsAsTheFirstVisit() => Play.inArena(game =>
    {
        openStation(game);
        // Closed by its handler right after opening, so the dialog is gone before it can count as
        // a visit.
        game.all<ConfigDialogClicksListener>().Single().onBgClick();
        game.run(1);
        Assert.False(Tip04.wasOpened());

        // Two visits that both count must still give one analytics message and a stored counter of
        // 1.
        for (var visit = 0; visit < 2; visit++)
        {
            game.click("dialog-btn");
            game.step();
            Assert.True(Tip04.wasOpened());
            game.click("Close");
        }
        Assert.Single(game.host.messages, it => it.message == "Analytics: config_first_open");
        Assert.Equal(1, Prefs.getInt("config_opened"));
    });

    /// <summary>
    /// Overwrites both balances, so an amount left out becomes 0. The station stands one cell above
    /// the middle, and its button can be clicked only once its offer has appeared.
    /// </summary>
    private static void openStation(HeadlessGame game, int resources = 0, int technology = 0)
    {
        (player.resources, player.technology) = (resources, technology);
        Arena.spawn(ObjFactory.STATION, 0, 1);
        game.runUntil(() => offers.Count > 0);
        game.step();
        game.click("dialog-btn");
    }

    private static void buy(HeadlessGame game, string item)
    {
        game.click(item);
        game.click("Buy");
    }
}
