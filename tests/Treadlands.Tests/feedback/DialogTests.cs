/*
 * Opens dialogs in a headless game, clicks them by their button text and checks which listener ran
 * and what is still shown. The list openedNow holds the ids of the counted dialogs; the tests
 * fetch it once and watch it change as dialogs open and close. A step follows the opening, so that
 * the dialog is up before a click.
 */
namespace Treadlands.Tests;

public class DialogTests
{
    [Theory]
    [InlineData("Take", true, "ok")]
    [InlineData("Leave", true, "cancel")]
    [InlineData("Background", true, "")]
    [InlineData("Background", false, "")]
    public void aQuestionRunsOnlyTheListenerOfItsButton(string pressed, bool bgCloses, string expected) => Play.inMenu(game =>
    {
        var heard = "";
        var opened = Instance.GET.activeCommunications.openedNow;
        InfoDialogController2.showDialog("Well?", 17, () => heard += "ok", cancelBtnEnabled: true, bgCloses)!
            .setCancelListener(() => heard += "cancel").setOkText("Take").setCancelText("Leave");
        game.step();
        Assert.Equal([17], opened);

        if (pressed == "Background")
            game.click(new Vector2(5, 5));
        else
            game.click(pressed);

        Assert.Equal(expected, heard);
        // Both button rows pass true, so bgCloses also tells whether the dialog should be gone. In
        // the last row the click does nothing: the dialog and its id stay, and no click sounds.
        Assert.Equal(bgCloses, opened.Count == 0);
        Assert.Equal(bgCloses, !game.shows("Well?"));
        Assert.Equal(bgCloses ? 1 : 0, game.all<ClickSound>().Count);
    });

    [Fact]
    public void aListenerThatThrowsStillClosesItsDialog() => Play.inArena(game =>
    {
        // The listener's exception must end up as one reported error and must not keep the dialog
        // or its id open.
        InfoDialogController2.showUntilConfirmed(
            "Well?", ActiveCommunications.TIPS, () => throw new InvalidOperationException("boom"));
        game.step();
        game.click("OK");

        Assert.Contains("boom", Assert.Single(game.takeErrors()));
        Assert.False(game.shows("Well?"));
        Assert.Empty(Instance.GET.activeCommunications.openedNow);
    });

    [Fact]
    public void onlyTheSimpleMessageCountsAnIdBelowOne() => Play.inMenu(game =>
    {
        var opened = Instance.GET.activeCommunications.openedNow;
        InfoDialogController.showDialog("First", ActiveCommunications.NOT_COUNTED);
        InfoDialogController2.showSimpleOneBtn("Second");
        InfoDialogController2.showDialog("Third", 0, null, cancelBtnEnabled: false, canCloseByBgClick: true);
        BuyDialogController.showDialog("Fourth", 10, 0, () => BuyDialog.SHOULD_CLOSE);
        game.step();
        Assert.Equal([ActiveCommunications.NOT_COUNTED], opened);

        // The newest dialog is on top, so they close in reverse: Cancel shuts the fourth, and each
        // OK the next one below.
        game.click("Cancel");
        foreach (var _ in new[] { "Third", "Second" })
            game.click("OK");
        Assert.Equal(["First"], new[] { "First", "Second", "Third", "Fourth" }.Where(game.shows));
        Assert.Equal([ActiveCommunications.NOT_COUNTED], opened);
        game.click("OK");
        Assert.Empty(opened);
    });

    [Fact]
    public void aBuyDialogCallsBackOnlyWithBothPricesAndClosesWhenTold() => Play.inMenu(game =>
    {
        var calls = 0;
        (player.resources, player.technology) = (10, 4);
        // The listener keeps the dialog open on its first call and closes it on the second.
        BuyDialogController.showDialog("Thing", null, "Build", 10, 5,
            () => ++calls == 2 ? BuyDialog.SHOULD_CLOSE : BuyDialog.NOTHING_NEEDED);
        game.step();
        Assert.True(game.shows("Price: 10"));

        game.click("Build");
        // 10 resources cover the price but 4 technology do not cover 5, so the click must not
        // reach the listener.
        Assert.Equal(0, calls);

        player.technology = 5;
        game.click("Build");
        game.click("Build");
        Assert.Equal((2, false), (calls, game.shows("Thing")));
        // Nothing was deducted: paying is left to the listener.
        Assert.Equal((10, 5), (player.resources, player.technology));
    });
}
