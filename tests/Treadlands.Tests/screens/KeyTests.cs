namespace Treadlands.Tests;

public class KeyTests
{
    [Fact]
    public void eachKeyClicksItsButtonOnlyWhereAClickCould() => Play.inArena(game =>
    {
        int clicks() => game.all<ClickSound>().Count;

        // Hidden: without an offer the round button is not there, and neither key does anything.
        game.pressKey('E');
        game.pressKey(' ');
        Assert.Equal(0, clicks());

        offer(ActiveCommunications.LVL_BORDER_1);
        foreach (var key in "E ")
        {
            game.step();
            game.pressKey(key);
            Assert.Equal([ActiveCommunications.LVL_BORDER_1], Instance.GET.activeCommunications.openedNow);

            // The dialog in front takes every key but its own back key, as it takes the clicks.
            game.pressKey('M');
            game.pressKey('B');
            Assert.Equal(ScenesTracker.GAME, Scenes.current);
            Assert.Single(game.all<Dialog>());
            game.pressBack();
            Assert.Empty(Instance.GET.activeCommunications.openedNow);
        }
        offers.Clear();

        game.pressKey('Q');
        Assert.Single(game.all<Dialog>());
        game.pressBack();

        // Below level three the build key answers as the button does.
        player.lvl = 2;
        game.pressKey('B');
        Assert.True(game.shows(Texts.BUILDING_WILL_AVAILABLE_AT_3) && !Instance.GET.buildController.buidModeEnabled);
        game.pressBack();
        player.lvl = 3;
        game.pressKey('B');
        Assert.True(Instance.GET.buildController.buidModeEnabled);
        game.pressKey('B');
        Assert.False(Instance.GET.buildController.buidModeEnabled);

        game.run(1);
        var before = clicks();
        game.pressKey('M');
        game.run(0.2f);
        Assert.Equal(ScenesTracker.MAP, Scenes.current);
        game.pressKey('M');
        game.run(0.2f);
        Assert.Equal(ScenesTracker.GAME, Scenes.current);
        Assert.Equal(before + 2, clicks());
    });

    [Fact]
    public void theBackKeyLeavesBuildModeAsItsCloseDoesAndOnlyThenOpensTheMenu() => Play.inArena(game =>
    {
        player.lvl = 3;
        game.press("Build Mode");
        Assert.True(Instance.GET.buildController.buidModeEnabled);
        game.run(1);

        game.pressBack();
        Assert.False(Instance.GET.buildController.buidModeEnabled);
        Assert.Single(game.all<ClickSound>());
        Assert.Equal(ScenesTracker.GAME, Scenes.current);
        game.run(1);
        game.pressBack();
        game.step();
        Assert.Equal(ScenesTracker.MENU, Scenes.current);
    });

    [Fact]
    public void clicksWithinOneFrameCountOnceEachAndEndWithTheirScene() => Play.inArena(game =>
    {
        var map = game.element("Map").get<UiRect>().screenPosition;
        void clickWithinAFrame(int times)
        {
            Input.reportPointer(map);
            for (var i = 0; i < times; i++)
            {
                Input.reportButton(true);
                Input.reportButton(false);
            }
            game.run(0.5f);
        }

        clickWithinAFrame(1);
        Assert.Equal(ScenesTracker.MAP, Scenes.current);
        game.pressBack();
        game.run(0.5f);

        // A double click, or a tap that arrives twice: the second click was for the game screen, not for the map's
        // own way back, which stands in the same place.
        clickWithinAFrame(2);
        Assert.Equal(ScenesTracker.MAP, Scenes.current);
    });
}
