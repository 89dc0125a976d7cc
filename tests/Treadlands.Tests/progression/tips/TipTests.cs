/*
 * Checks when tips appear and what keeps them from returning. One test carries the stored mark
 * across two games in a shared folder, the other repeats station visits within one game.
 */
namespace Treadlands.Tests;

public class TipTests
{
    [Fact]
    public void aTipWaitsForTheTankAndIsConfirmedForGood()
    {
        using var folder = new SaveFolder();
        Play.inArena(game =>
        {
            // Only the first game clears the mark, so the second depends on what OK stored.
            Prefs.setInt("tip_03", 0);
            driveUpToTip(game);
            game.click(new Vector2(5, 5));
            Assert.True(game.shows(Texts.tip03));
            game.click("OK");
        }, folder);
        Play.inArena(game =>
        {
            driveUpToTip(game);
            Assert.False(game.shows(Texts.tip03));
        }, folder);

        static void driveUpToTip(HeadlessGame game)
        {
            Template.find("prefabs/tips/tip-03")!.instantiate(player.x, player.y + 130);
            game.run(0.5f);
            Assert.False(game.shows(Texts.tip03));
            game.hold(ArrowKey.Up);
            game.run(0.6f);
        }
    }

    [Fact]
    public void theStationTipComesOncePerVisitUntilTheConfigurationWasOpened() => Play.inArena(game =>
    {
        visit();
        Assert.Equal(1.25f, game.runUntil(() => game.shows(Texts.tip04)), tolerance: 0.05f);
        game.click("OK");
        game.run(2);
        Assert.False(game.shows(Texts.tip04));

        visit();
        // The tip comes after 1.25 seconds, so by now it is open and OK can be clicked.
        game.run(1.4f);
        game.click("OK");

        Tip04.setWasOpened();
        visit();
        game.run(2);
        Assert.False(game.shows(Texts.tip04));

        void visit()
        {
            // A frame without offers ends the previous visit.
            offers.Clear();
            game.step();
            offer(ActiveCommunications.STATION);
        }
    });
}
