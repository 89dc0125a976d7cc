/*
 * Times explosions and the craters they leave, using runUntil, which returns the seconds it took,
 * and frame rates and time scales that make each step a known length.
 */
namespace Treadlands.Tests;

public class EffectTests
{
    [Fact]
    public void aBlastLeavesOneCraterThatFadesEvenlyOverSixSeconds() => Play.inArena(game =>
    {
        Explosion04.create(Arena.CENTRE.X, Arena.CENTRE.Y);
        Assert.InRange(game.runUntil(() => game.all<Crater01>().Count > 0), 0.1f, 0.12f);
        var crater = game.all<Crater01>().Single().obj.get<Renderer>();
        var craterAge = game.runUntil(() => game.all<Explosion04>().Count == 0);
        Assert.InRange(craterAge, 0.88f, 0.92f);
        Assert.Single(game.all<Crater01>());

        var fade = game.watch(4.9f, () => crater.alpha);
        // The crater is about 0.9 + 4.9 = 5.8 seconds old here, which leaves an alpha near 0.03.
        Assert.Equal(1 - (craterAge + 4.9f) / 6, fade[^1], 0.01f);
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.Equal(1 / 360f, pair.First - pair.Second, 0.0001f));
        game.run(0.3f);
        Assert.False(crater.exists());
    });

    [Fact]
    public void aBlastLastsTillItIsMoreThanASecondOldAndAnOverlongFrameStillLeavesItsCrater() => Play.inArena(game =>
    {
        game.framesPerSecond = 10;
        // Each step is now 0.1 * 5 = 0.5 seconds. After two the blast is exactly one second old
        // and still there; the third ends it.
        Time.timeScale = 5;
        Explosion04_2.create(Arena.CENTRE.X, Arena.CENTRE.Y);
        game.step(2);
        Assert.Equal((1, 1), (game.all<Explosion04_2>().Count, game.all<Crater01>().Count));
        game.step();
        Assert.Empty(game.all<Explosion04_2>());

        // One step of 1.2 seconds now passes both the crater's moment and the blast's end.
        Time.timeScale = 12;
        Explosion04_3.create(Arena.CENTRE.X, Arena.CENTRE.Y, 13);
        game.step();
        Assert.Empty(game.all<Explosion04_3>());
        Assert.Equal(new Vector2(400), game.all<Crater01>().Last().obj.localScale);
    });
}
