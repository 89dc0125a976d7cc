/*
 * Checks the store's rewarded clips, the motion of its panel and the retries behind them. The
 * first tests play through the dialog, in the menu and over a running game, while the last calls
 * MonetisationController directly with FlakyService, whose failures are counted and therefore
 * repeatable.
 */
namespace Treadlands.Tests;

public class StoreTests
{
    [Theory]
    [InlineData("Resources", 30, 0)]
    [InlineData("Technology", 0, 25)]
    public void aWatchedClipPaysOnceAndASkippedOneNothing(string button, int res, int tech) => Play.inMenu(game =>
    {
        game.click("Store");
        game.click(button);
        // A clip pays after 5 seconds, so skipping at 4.5 comes just too early.
        game.run(4.5f);
        game.click("Skip");
        game.run(2);
        Assert.False(game.shows("received"));

        game.click(button);
        Assert.Equal(5, game.runUntil(() => game.shows("received")), tolerance: 0.1f);
        // Longer than another whole clip: a second payment would show in the balance read below.
        game.run(6);
        game.click("OK");
        Assert.Equal((res, tech), (Prefs.getInt("resources"), Prefs.getInt("technology")));
    });

    [Fact]
    public void inTheGameTheStoreSlidesAndTheWorldStandsStillUnderTheClip() => Play.inArena(game =>
    {
        var frame = StoreDialogController.showDialog()!.panelTransform;
        game.step();
        Assert.True(frame.screenPosition.Y < 0);
        game.hold(ArrowKey.Up);
        game.run(0.3f);

        game.click("Resources");
        var y = player.y;
        // Up has been held since before the clip, so only the pause can keep the tank in place.
        game.run(1);
        Assert.Equal(y, player.y);
        game.click("Skip");
        Assert.False(player.isTouching);
        game.click("Close");
        Assert.InRange(game.runUntil(() => !frame.exists()), 0.05f, 0.2f);
        Assert.True(player.y > y);
    });

    [Fact]
    public void thePanelRisesFromJustBelowTheScreenToItsMiddle() => Play.inArena(game =>
    {
        game.run(1);
        var frame = StoreDialogController.showDialog()!.panelTransform;
        var seen = game.watch(0.2f, () => frame.screenPosition.Y);

        // Its top edge starts on the bottom of the screen, and it takes 0.15 s, or 9 frames.
        var start = -frame.screenBounds.size.Y / 2;
        // With a panel 600 high, start is -300, and step 3 expects -300 + 660 * 3 / 9 = -80. From
        // step 9 on, Math.Min keeps the expected value at 360, so overshooting would fail too.
        var expected = Enumerable.Range(1, seen.Count).Select(step => start + (360 - start) * Math.Min(step / 9f, 1));
        Assert.All(seen.Zip(expected), pair => Assert.Equal(pair.Second, pair.First, tolerance: 0.5f));
    });

    [Fact]
    public void aServiceThatFailsIsReportedAndTriedAgain() => Play.inEmptyScene(_ =>
    {
        var monetisation = new MonetisationController(new FlakyService());
        var outcomes = "";
        for (var attempt = 0; attempt < 4; attempt++)
            monetisation.showRewardedVideo(() => outcomes += "paid ", () => outcomes += "not-ready ");
        // One failed start and two failed loads make the three refusals.
        Assert.Equal("not-ready not-ready not-ready paid ", outcomes);
    });

    /// <summary>Fails to start once, and to load twice.</summary>
    private sealed class FlakyService : IAdsService
    {
        private int starts, loads;

        public bool isAvailable => starts > 1;

        /// <summary>
        /// Answers before returning: the first call fails, later ones succeed.
        /// </summary>
        public void initialize(string gameId, bool testMode, Action onComplete, Action<string> onFailure) =>
            (++starts > 1 ? onComplete : () => onFailure("offline"))();

        public void load(string placementId, Action onLoaded, Action<string> onFailure) =>
            (++loads > 2 ? onLoaded : () => onFailure("no video"))();

        public void show(string placementId, Action<AdsCompletion> onComplete, Action<string> onFailure) =>
            onComplete(AdsCompletion.Completed);
    }
}
