/*
 * Drives a headless game with the back key, Enter and the space bar and checks which dialog,
 * screen or callback answers. The first two tests walk tables of dialogs in the menu: each row
 * opens one, runs a frame, presses the key and compares what the callbacks appended to a string.
 * The other two follow the back key through nested states, from settings, map and play to the
 * menu, and from the station's chooser to its configuration. Rows share one game, so each has to
 * leave no dialog behind for the next.
 */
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
        // Back runs the cancel listener of the question and the ok callback of the message that
        // has no cancel. The offer's purchase callback must not run at all, which the check of
        // bought after the loop covers.
        foreach (var (open, text, expected) in dialogs)
        {
            heard = "";
            open();
            game.step();
            game.pressBack();

            Assert.Equal(expected, heard);
            Assert.False(game.shows(text), text);
            Assert.Single(game.all<ClickSound>());
            // Lets this row's click sound end, or Assert.Single would count two in the next row.
            game.run(1);
        }
        Assert.False(bought);
        Assert.Empty(Instance.GET.activeCommunications.openedNow);

        InfoDialogController2.showSimpleOneBtn("Behind");
        // The higher canvas order puts this message on top, so one press of back must close it and
        // leave the other standing.
        InfoDialogController2.showSimpleOneBtn("In front")!.setCanvasOrder(10);
        game.step();
        game.pressBack();
        Assert.Equal((true, false), (game.shows("Behind"), game.shows("In front")));
    });

    [Fact]
    public void enterAndSpaceAnswerAMessageButOnlyEnterSaysYesToAQuestion() => Play.inMenu(game =>
    {
        var heard = "";
        Action tip = () => InfoDialogController2.showUntilConfirmed("Read me", ActiveCommunications.TIPS, () => heard += "ok");
        Action question = () => InfoDialogController2.showDialog("Well?", 3, () => heard += "ok", cancelBtnEnabled: true, false)!
            .setCancelListener(() => heard += "cancel");
        Action border = () => InfoDialogController.showDialog("Border", ActiveCommunications.LVL_BORDER_1);
        Action offer = () => BuyDialogController.showDialog("Offer", 0, 0, () => { heard += "bought"; return BuyDialog.SHOULD_CLOSE; });
        Action offer2 = () => BuyDialogController2.showDialog("Offer 2", "", 0, 0, () => { heard += "bought"; return BuyDialog.SHOULD_CLOSE; });
        (Action open, string text, char key, string expected, bool closes)[] answers =
        [
            (tip, "Read me", Input.ENTER, "ok", true),
            (tip, "Read me", ' ', "ok", true),
            (border, "Border", Input.ENTER, "", true),
            (border, "Border", ' ', "", true),
            (question, "Well?", Input.ENTER, "ok", true),
            (question, "Well?", ' ', "", false),
            (offer, "Offer", Input.ENTER, "bought", true),
            (offer, "Offer", ' ', "", false),
            (offer2, "Offer 2", Input.ENTER, "bought", true),
            (offer2, "Offer 2", ' ', "", false),
        ];
        foreach (var (open, text, key, expected, closes) in answers)
        {
            heard = "";
            open();
            game.step();
            game.pressKey(key);

            var what = $"{text} with '{key}'";
            Assert.True(expected == heard, what);
            // Passes when exactly one of the two is true: a question answered with the space bar
            // has closes false and must still be shown.
            Assert.True(closes != game.shows(text), what);
            if (!closes)
                game.pressBack();
            game.run(1);
        }
        Assert.Empty(game.all<Dialog>());

        // Leaving asks first: Enter leaves, the space bar does not.
        game.pressBack();
        game.pressKey(' ');
        Assert.True(game.shows(Texts.exitTitle) && !Application.quitRequested);
        game.pressBack();
    });

    [Fact]
    public void inTheMenuItAsksToQuitAndClosesTheSettingsTheMapGoesBackToTheGameAndPlayGoesToTheMenu() => Play.inMenu(game =>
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
        // The logged message shows that back closed the settings by way of onCloseClicked.
        Assert.Contains(game.host.messages, message => message.message.StartsWith("onCloseClicked: "));

        game.click("Play");
        game.step(2);
        game.click("Map");
        game.step(2);
        game.pressBack();
        game.step();
        Assert.Equal(ScenesTracker.GAME, Scenes.current);

        // In play with nothing open it does what the menu button does.
        game.run(0.5f);
        game.pressBack();
        game.step();
        Assert.Equal(ScenesTracker.MENU, Scenes.current);
    });

    [Fact]
    public void atTheStationItClosesTheChooserAndThenTheConfiguration() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.STATION, 0, 1);
        // The click on dialog-btn needs an offer, so the test waits until the spawned station has
        // brought one.
        game.runUntil(() => Instance.GET.activeCommunications.possible.Count > 0);
        game.step();
        game.click("dialog-btn");
        game.click("Top Gun Panel");
        Assert.Single(game.all<ItemChooser>());

        // The chooser was opened from the configuration, so the first press must close only the
        // chooser and the second the configuration.
        game.pressBack();
        Assert.Empty(game.all<ItemChooser>());
        Assert.Single(game.all<ConfigDialogClicksListener>());
        game.pressBack();
        Assert.Empty(game.all<ConfigDialogClicksListener>());
        Assert.Empty(Instance.GET.activeCommunications.openedNow);
    });
}
