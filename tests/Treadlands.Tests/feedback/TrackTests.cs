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
        var mark = Track.create(x, y, 0, 5)!.obj.get<Renderer>();
        TrackSpider.create(x, y, 0, 5);
        var footprint = game.all<TrackSpider>().Single().obj.get<Renderer>();
        game.step();
        Assert.Equal(1 / 3f, footprint.alpha, 0.01f);

        Assert.Equal(4.4f, game.runUntil(() => !footprint.exists()), 0.02f);
        Assert.Equal(0.25f, game.runUntil(() => !mark.exists()), 0.02f);
    });

    [Fact]
    public void aLegStepsOncePerSwingAtItsForwardLimitAndTreadsRepeatEveryLink() => Play.inArena(game =>
    {
        // With the default swing, a leg turns 55 degrees per 12.4 points and stops at 40 either side.
        var walker = new SceneObject("walker") { position = Arena.at(0, 3) };
        SceneObject[] legs =
            [new("leg-1", walker) { localPosition = new(0, 20) }, new("leg-2", walker) { localPosition = new(0, -20) }];
        walker.add(new TrackSpider01 { tracks = legs });
        var links = new SceneObject("links", walker);
        walker.add(new TrackActive01 { trackObj = links, oneTrackMult = 5 });
        game.step();

        List<(int frame, bool byFirstLeg)> steps = [];
        for (var frame = 1; frame <= 50; frame++)
        {
            var known = game.all<TrackSpider>().ToHashSet();
            walker.position += new Vector2(1, 0);
            game.step();
            steps.AddRange(game.all<TrackSpider>().Where(print => !known.Contains(print))
                .Select(print => (frame, print.obj.y > walker.y)));
        }
        // The legs swing against each other, the first forward at first: a print marks each pass of a forward limit.
        Assert.Equal([(10, true), (29, false), (48, true)], steps);

        // A link is 12.4 points long, and 50 points in the treads stand 0.4 into one; they run on whichever way the hull goes.
        var start = links.localPosition.X;
        Assert.Equal(0.4f, start, 0.02f);
        foreach (var (travel, expected) in new[] { (12.4f, start), (24.8f, start), (-3.1f, start + 3.1f) })
        {
            walker.position += new Vector2(travel, 0);
            game.step();
            Assert.Equal(expected, links.localPosition.X, 0.02f);
        }
    });
}
