namespace Treadlands.Tests;

public class BackKeyTests
{
    [Fact]
    public void theBackKeyPressesTheCancelOfAQuestionAndTheOnlyButtonOfAMessage() => Play.inMenu(game =>
    {
        var heard = "";
        var bought = false;
        (Action open, string text, string expected)[] dialogs =
        [
            (() => InfoDialogController2.showDialog("Well?", 3, () => heard += "ok", cancelBtnEnabled: true, false)!
                .setCancelListener(() => heard += "cancel"), "Well?", "cancel"),
            (() => InfoDialogController2.showUntilConfirmed("Read me", ActiveCommunications.TIPS, () => heard += "ok"),
                "Read me", "ok"),
            (() => InfoDialogController.showDialog("Border", ActiveCommunications.LVL_BORDER_1), "Border", ""),
            (() => BuyDialogController.showDialog("Offer", 0, 0, () => { bought = true; return BuyDialog.SHOULD_CLOSE; }),
                "Offer", ""),
        ];
        foreach (var (open, text, expected) in dialogs)
        {
            heard = "";
            open();
            game.step();
            game.pressBack();

            Assert.Equal(expected, heard);
            Assert.False(game.shows(text), text);
            Assert.Single(game.all<ClickSound>());
            game.run(1);
        }
        Assert.False(bought);
        Assert.Empty(Instance.GET.activeCommunications.openedNow);

        InfoDialogController2.showSimpleOneBtn("Behind");
        InfoDialogController2.showSimpleOneBtn("In front")!.setCanvasOrder(10);
        game.step();
        game.pressBack();
        Assert.Equal((true, false), (game.shows("Behind"), game.shows("In front")));
    });

    [Fact]
    public void inTheMenuItAsksToQuitAndClosesTheSettingsAsDoneDoesAndTheMapGoesBackToTheGame() => Play.inMenu(game =>
    {
        game.run(0.2f);
        game.pressBack();
        Assert.True(game.shows(Texts.exitTitle));
        game.pressBack();
        Assert.False(game.shows(Texts.exitTitle));
        Assert.False(Application.quitRequested);

        game.click("Settings");
        game.pressBack();
        Assert.False(game.shows(Texts.settingsSoundsOn));
        Assert.Contains(game.host.messages, message => message.message.StartsWith("onCloseClicked: "));

        game.click("Play");
        game.step(2);
        game.pressBack();
        Assert.Equal(ScenesTracker.GAME, Scenes.current);
        game.click("Map");
        game.step(2);
        game.pressBack();
        game.step();
        Assert.Equal(ScenesTracker.GAME, Scenes.current);
    });

    [Fact]
    public void atTheStationItClosesTheChooserAndThenTheConfiguration() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.STATION, 0, 1);
        game.runUntil(() => Instance.GET.activeCommunications.possible.Count > 0);
        game.step();
        game.click("dialog-btn");
        game.click("Top Gun Panel");
        Assert.Single(game.all<ItemChooser>());

        game.pressBack();
        Assert.Empty(game.all<ItemChooser>());
        Assert.Single(game.all<ConfigDialogClicksListener>());
        game.pressBack();
        Assert.Empty(game.all<ConfigDialogClicksListener>());
        Assert.Empty(Instance.GET.activeCommunications.openedNow);
    });
}
