namespace Treadlands.Tests;

public class TrackTests
{
    [Fact]
    public void aTankThatStoodTillItsMarksFadedMarksItsPlaceAgainAsItMovesOff() => Play.inArena(game =>
    {
        // The player's marks last 6 s, so more than 4.2 s of standing is long enough.
        foreach (var (stands, marksAtOnce) in new[] { (3.9f, 0), (4.5f, 1) })
        {
            game.run(6);
            Assert.Empty(game.all<Track>());
            game.hold(ArrowKey.Right);
            game.run(0.3f);
            game.hold();
            // It coasts to a stop within 0.7 s.
            game.run(0.7f);
            game.run(stands);
            var (place, earlier) = (Arena.tank.position, game.all<Track>().ToHashSet());

            game.hold(ArrowKey.Up);
            game.run(0.2f);
            game.hold();
            var laidThere = game.all<Track>().Where(mark => !earlier.Contains(mark));
            Assert.Equal(marksAtOnce, laidThere.Count(mark => Vector2.Distance(mark.obj.position, place) < 3));
        }
    });

    [Fact]
    public void aMarkGoesAtSevenHundredthsAndAFootprintAtAThirdOfItsStrengthAtFourHundredths() => Play.inArena(game =>
    {
        var (x, y) = (Arena.CENTRE.X, Arena.CENTRE.Y - 2 * Cell.POINTS_IN_CELL);
        var mark = Track.create(x, y, 0, 5).obj.get<Renderer>();
        TrackSpider.create(x, y, 0, 5);
        var footprint = game.all<TrackSpider>().Single().obj.get<Renderer>();
        game.step();
        Assert.Equal(1 / 3f, footprint.alpha, 0.01f);

        Assert.Equal(4.4f, game.runUntil(() => !footprint.exists()), 0.02f);
        Assert.Equal(0.25f, game.runUntil(() => !mark.exists()), 0.02f);
    });
}
