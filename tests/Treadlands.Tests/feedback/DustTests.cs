/*
 * Checks the dust around the view and the wind that carries it. The tests run the arena for a
 * while and compare the particles alive at different moments, by identity where old and new must
 * be told apart.
 */
namespace Treadlands.Tests;

public class DustTests
{
    [Fact]
    public void dustComesInBurstsInTheColourOfTheGround() => Play.run(game =>
    {
        game.startInArena(ObjFactory.SAND);
        game.framesPerSecond = 10;
        var seen = game.all<DustParticle>().ToHashSet();
        int newDustWithin(int seconds) => Enumerable.Range(0, seconds).Sum(_ =>
        {
            game.run(1);
            // Add returns true only for a particle not met before, so each is counted once, in the
            // second it is first seen.
            return game.all<DustParticle>().Count(seen.Add);
        });

        // The three spans follow one another: seconds 0 to 18, 18 to 40 and 40 to 72.
        Assert.InRange(newDustWithin(18), 3, 10);
        Assert.Equal(0, newDustWithin(22));
        Assert.InRange(newDustWithin(32), 1, 10);
        Assert.All(seen, dust => Assert.Equal(GroundToColor.yellow, dust.obj.get<SpriteRenderer>().color));
    });

    /// <summary>The colours are written against the grounds' codes, so a renamed tile of the catalogue would go grey.</summary>
    [Fact]
    public void eachGroundsLargeTileRaisesTheDustOfItsSingleTile() =>
        Assert.All(GroundKind.ALL, ground => Assert.Equal(GroundToColor.get(ground.code), GroundToColor.get(ground.bigTile)));

    [Fact]
    public void aMovingViewMeetsDustAheadAndLeavesItBehind() => Play.inArena(game =>
    {
        game.step(10);
        var first = game.all<DustParticle>();
        game.hold(ArrowKey.Right);
        game.run(7);

        Assert.All(first, dust => Assert.False(dust.exists()));
        Assert.InRange(game.all<DustParticle>().Count, 5, 16);
    });

    [Fact]
    public void theWindTurnsBackAfterALongFrameCarriesItPastItsBound() => Play.inArena(game =>
    {
        game.framesPerSecond = 10;
        game.runUntil(() => DustController.windSpeed >= DustController.WIND_SPEED_MAX);
        // Undoing the overshoot of a 0.1-second frame takes several frames of 0.005 seconds. Wind
        // that reversed on each frame beyond its bound would stay stuck there.
        game.framesPerSecond = 200;
        game.runUntil(() => DustController.windSpeed <= DustController.WIND_SPEED_MIN, mostSeconds: 5);
    });
}
