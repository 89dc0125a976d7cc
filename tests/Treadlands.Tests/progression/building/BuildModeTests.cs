/*
 * Plays the build mode through its panel in a headless arena: opening it, choosing a kind,
 * placing, repairing, removing, and buying the modules that unlock further kinds. The test bodies
 * run inside Play.inArena, drive the game with openPanel, choose and ghost, then compare standing
 * and wallet with the expected buildings and money. openPanel comes before choose or a press of
 * Place, since it raises the player to level 3, sets the money and opens the panel. The journey
 * test hands one SaveFolder to three runs in a row, so a later run starts from what the one before
 * it saved.
 */
using static Treadlands.Tests.Builder;

namespace Treadlands.Tests;

public class BuildModeTests
{
    /// <summary>
    /// The tower costs 30 of the 100, the repair is free, and the sale gives back 22, three
    /// quarters of 30 rounded down, which makes 92 in the end.
    /// </summary>
    [Fact]
    public void aTowerIsBuiltFightsFallsIsRepairedOutlivesAJourneyAndARestartAndIsSold()
    {
        using var folder = new SaveFolder();
        Play.inArena(game =>
        {
            game.openPanel(res: 100);
            game.choose(ObjFactory.STATION_TOWER_3);
            game.press("Place");
            var tower = Assert.Single(standing);
            Assert.Equal((Arena.at(0, 1), (70, 0)), (tower.place(), wallet));

            // The tank stands back, out of its own gun's reach.
            game.teleport(Arena.at(-7, 0));
            var enemy = Dummy.spawn(2, 1);
            game.runUntil(() => enemy.hp < Dummy.HP);
            tower.kill();
            // The ghost stands one cell in front of the tank, so the tank has to be back at the
            // centre for Repair to reach the tower on cell (0, 1).
            game.teleport(Arena.CENTRE);
            Assert.True(game.ghost().find("repair-icon").isLive);
            game.press("Repair");
            // A living enemy nearby blocks the repair, which is why the dummy is killed before the
            // second press.
            Assert.True(tower.isDeath && game.showsInWorld("Enemies nearby"));

            HitController.makeDeath(enemy);
            game.press("Repair");
            Assert.Equal((false, tower.hpMax, (70, 0)), (tower.isDeath, tower.hp, wallet));
            Assert.True(tower.sceneObject!.get<SpriteRenderer>().isVisible);

            // A look at the map from far away drops the tower's region, which is then built anew.
            game.replaceRegion(12, 10);
            // Column 100 is two regions to the right, inside region 12_10, the one just replaced.
            game.teleport(Arena.at(100, 0));
            game.press("Map");
            game.press("Back");
            Assert.Empty(standing);
            game.teleport(Arena.CENTRE);
            // The tower goes into the save as a wreck, yet the next run expects it standing with
            // full hit points.
            Assert.Single(standing).kill();
        }, folder);
        Assert.Contains("pb_in_region_10_10.json", folder.files);

        Play.inArena(game =>
        {
            var tower = Assert.Single(standing);
            Assert.Equal((false, tower.hpMax), (tower.isDeath, tower.hp));
            game.press("Build Mode");
            game.press("Remove");
            Assert.True(game.showsInWorld("+22"));
            // Two presses of Remove still pay a single refund: 70 + 22 = 92.
            game.press("Remove");
            Assert.Equal((0, (92, 0)), (standing.Count, wallet));
        }, folder);
        // A region whose last building is sold keeps no file, and the third run shows that the
        // tower does not return from the world save either.
        Assert.DoesNotContain("pb_in_region_10_10.json", folder.files);
        Play.inArena(_ => Assert.Empty(standing), folder);
    }

    /// <summary>
    /// A refund is three quarters of the price, rounded down, in the currency that was paid: 45
    /// gives 33, 5 gives 3 and 2 gives 1.
    /// </summary>
    [Fact]
    public void everyKindIsPlacedForItsPriceAndRemovedForItsRefund() => Play.inArena(game =>
    {
        (string type, (int, int) price, (int, int) refund)[] kinds =
        [
            ("000001FF", (4, 0), (3, 0)), ("000002FF", (2, 0), (1, 0)), ("000003FF", (2, 0), (1, 0)),
            ("000000FF", (5, 0), (3, 0)), ("0CA07FFF", (0, 45), (0, 33)), ("0CA07EFF", (0, 55), (0, 41)),
            ("FFAA01FF", (50, 0), (37, 0)),
            ("FFAA09FF", (0, 80), (0, 60)), ("FFAA0AFF", (30, 0), (22, 0)), ("FFAA0BFF", (0, 90), (0, 67)),
            ("FFC94BFF", (10, 0), (7, 0)), ("FFD04BFF", (10, 0), (7, 0)), ("FFD14BFF", (10, 0), (7, 0)),
            ("FFD24BFF", (0, 15), (0, 11)), ("FFD44BFF", (0, 15), (0, 11)), ("8A9947FF", (300, 0), (225, 0)),
        ];
        // The two module flags set below matter because choosing a locked kind opens an offer
        // instead of selecting it.
        Tip04.setWasOpened();
        (player.evBuildingsOpenedDefence2, player.evBuildingsOpenedDecor2) = (true, true);
        game.resize(540, 960);
        game.openPanel();
        // The wallet gets exactly the price, so it must read zero after placing and the bare
        // refund after removing. All kinds use the same cell, which has to be free again for the
        // next one.
        foreach (var (type, price, refund) in kinds)
        {
            (player.resources, player.technology) = price;
            game.choose(type);
            // One currency is zero in each row, so the sum equals the number on the label.
            Assert.Equal($"{price.Item1 + price.Item2}", game.element("Selected Price").get<Label>().text);
            game.press("Place");
            Assert.Equal((type, (0, 0)), (Assert.Single(standing).type, wallet));
            Assert.Equal(BuildGhost.OWN_BUILDING, game.ghost().get<SpriteRenderer>().color);
            game.press("Remove");
            Assert.Equal((0, refund), (standing.Count, wallet));
        }
    });

    /// <summary>
    /// The message also encodes the outcome: a number means that the building is placed and that
    /// much is paid, other text is the reason for a refusal, and an empty one stands for a taken
    /// cell that is refused without a message to check.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.BARRAGE, 3, null, 0, 0, "Need more resources")]
    [InlineData(ObjFactory.DEF_POINT, 500, null, 0, 0, "Need more technology")]
    [InlineData(ObjFactory.BARRAGE, 500, ObjFactory.STONE, 0, 1, "")]
    [InlineData(ObjFactory.BARRAGE, 500, ObjFactory.PASSIVE_TARGET, 3.98f, 1, "Enemies nearby")]
    [InlineData(ObjFactory.BARRAGE, 500, ObjFactory.PASSIVE_TARGET, 3, 4, "-4")]
    [InlineData(ObjFactory.STATION, 500, ObjFactory.STONE, 1, 2, "Need more space")]
    [InlineData(ObjFactory.STATION, 500, ObjFactory.MAP_MINE, 1, -1, "Need more space")]
    [InlineData(ObjFactory.STATION, 500, ObjFactory.RESOURCES, 1, 2.5f, "-300")]
    public void onlyWhatIsPlacedIsPaid(
        string type, int res, string? neighbour, float x, float y, string message) => Play.inArena(game =>
    {
        game.openPanel(res);
        // Seen from the build cell (0, 1), a target 3.98 cells to the side blocks the build, while
        // one three cells across and three up, about 4.24 away, does not.
        if (neighbour != null)
            Arena.spawn(neighbour, x, y);
        game.choose(type);
        // Only the taken cell recolours the ghost; lack of money, space or peace leaves it in the
        // free colour until Place is clicked.
        Assert.Equal(message == "" ? BuildGhost.TAKEN : BuildGhost.FREE, game.ghost().get<SpriteRenderer>().color);
        game.click("Place");

        // TryParse leaves paid at zero for text, so one assertion covers both outcomes: "-4"
        // expects one building and 500 - 4 = 496, "Enemies nearby" expects none and 500.
        var isPlaced = int.TryParse(message, out var paid);
        Assert.Equal((isPlaced ? 1 : 0, res + paid), (standing.Count, wallet.res));
        Assert.True(message == "" || game.showsInWorld(message));
    });

    [Fact]
    public void nothingIsBuiltWhereThereIsNoGround() => Play.inArena(game =>
    {
        // Ten is more than the 4 that the preselected wall costs, so money cannot be the reason
        // for the refusal.
        game.openPanel(res: 10);
        removeGroundAt(Arena.at(0, 1));
        game.press("Place");
        Assert.Equal((BuildGhost.NO_GROUND, 0, 10), (game.ghost().get<SpriteRenderer>().color, standing.Count, wallet.res));
    });

    [Fact]
    public void demolishingAStationSendsTheTankBackToItsOldHome() => Play.inArena(game =>
    {
        var home = (player.xOriginStable, player.yOriginStable);
        Tip04.setWasOpened();
        game.teleport(Arena.at(10, 0));
        game.openPanel(res: 300);
        game.choose(ObjFactory.STATION);
        game.press("Place");
        // The new station becomes home only after a while. It stands in the tank's column, so
        // comparing x is enough to see the change.
        game.runUntil(() => player.xOrigin == Arena.at(10, 0).X);

        game.press("Remove");
        Assert.Equal(home, (player.xOrigin, player.yOrigin));
        Assert.Empty(offers);
    });

    [Fact]
    public void theModeOpensAtLevelThreeOutlivesTheMapAndClosesTenCellsAway() => Play.inArena(game =>
    {
        bool isOpen() => game.all<BuildSelectorController>().Count > 0;
        player.lvl = 2;
        game.press("Build Mode");
        Assert.True(game.shows("Building will be available at level 3") && !build.buidModeEnabled && !isOpen());
        game.click("OK");

        game.openPanel(res: 10);
        game.press("Map");
        game.press("Back");
        // The first click places, the second removes, and the third comes too soon after the first
        // to count. Money does not stop it: 10 - 4 + 3 leaves 9.
        game.click("Place");
        game.click("Remove");
        game.click("Place");
        Assert.True(standing.Count == 0, "a double click places once");

        // The distance is taken per axis: 619 both ways is about 875 in a straight line and keeps
        // the mode open, while 621 on x alone closes it.
        game.teleport(Arena.CENTRE + new Vector2(619, 619));
        game.run(1);
        Assert.True(isOpen() && game.ghost().isLive);
        game.teleport(Arena.CENTRE + new Vector2(621, 0));
        game.run(1);
        Assert.False(isOpen() || Scenes.roots.Any(root => root.name == "building-dummy"));
    });

    [Theory]
    [InlineData(ObjFactory.STATION_TOWER, "Defence building module", 600, 1000, 5)]
    [InlineData(ObjFactory.BUILDING_008, "Decor building module", 1000, 550, 4)]
    public void aLockedKindSellsItsModule(string type, string module, int res, int tech, int locksLeft) => Play.inArena(game =>
    {
        game.openPanel(1000, 1000);
        game.choose(type);
        // Choosing a locked kind shows the module's offer and leaves the selection on the wall;
        // after the purchase the same click selects the kind.
        Assert.Equal((true, ObjFactory.BARRAGE), (game.shows(module), build.selectedType));

        game.click("Buy");
        game.choose(type);
        Assert.Equal((type, (res, tech)), (build.selectedType, wallet));
        Assert.Equal(locksLeft, game.all<BuildSelectorController>().Count(button => button.lockObject.active));
        // The purchase is already stored here, without leaving the game or saving by hand.
        Assert.Equal(res, Prefs.getInt("resources"));
    });

    [Fact]
    public void anOfferForAKindOutsideBothModulesUnlocksNothing() => Play.inArena(game =>
    {
        game.openPanel(1000, 1000);
        // The button is made by hand with a tank's type, which belongs to neither module, so Buy
        // takes no money and only logs a warning.
        new BuildSelectorController(ObjFactory.TANK_02).onSelect();
        game.step();
        Assert.True(game.shows("..."));

        game.click("Buy");
        Assert.Equal(((1000, 1000), false, false), (wallet, player.evBuildingsOpenedDefence2, player.evBuildingsOpenedDecor2));
        Assert.Contains((LogLevel.Warning, "openType: -1"), game.host.messages);
        Assert.True(build.buidModeEnabled);
    });

    [Fact]
    public void aBonusBuildingReplacesItsBuildPointAndTheNextCostsMore() => Play.inArena(game =>
    {
        // The eight purchases add up to 380 + 320 = 700, so 1000 is enough for all of them.
        player.technology = 1000;
        var paid = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            var (type, before) = (i < 4 ? ObjFactory.PLAYER_BUILDING_1 : ObjFactory.PLAYER_BUILDING_2, player.technology);
            game.teleport(Arena.at(3 * i - 12, 0));
            var point = Arena.spawn(ObjFactory.BUILD_POINT, 3 * i - 12, 1);
            game.run(0.4f);
            game.click("dialog-btn");
            game.click(type);
            game.click("Buy");
            paid.Add(before - player.technology);
            Assert.Equal(type, ProjectUtils.findUnmovableInPosition(point.x, point.y)!.type);
            Assert.Empty(Instance.GET.activeCommunications.openedNow);
        }
        // The price rises with the number already owned of the same kind, so the second kind
        // starts at 20 again.
        Assert.Equal([20, 60, 100, 200, 20, 60, 100, 140], paid);
        Assert.Equal((4, 4), (player.buildings.getShieldRegenCount(), player.buildings.getHpCount()));
        // Analytics counts both kinds together and reports only the totals 1, 2, 3 and 5 of the
        // eight.
        Assert.Equal(
            ["Analytics: building_1", "Analytics: building_2", "Analytics: building_3", "Analytics: building_5"],
            game.host.messages.Select(it => it.message).Where(it => it.StartsWith("Analytics: building")));
    });
}
