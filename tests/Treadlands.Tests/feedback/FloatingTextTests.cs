/*
 * Follows two floating texts frame by frame and compares their height and alpha with values worked
 * out from their remaining lifetime.
 */
namespace Treadlands.Tests;

public class FloatingTextTests
{
    [Fact]
    public void aTextRisesHalfACellASecondAndFadesOverItsLastEightTenths() => Play.inArena(game =>
    {
        // Frames of a sixteenth of a second add up exactly.
        game.framesPerSecond = 16;
        var (x, y) = (Arena.CENTRE.X, Arena.CENTRE.Y + Cell.POINTS_IN_CELL);
        Bubble.create(x, y, ResTechObjBehaviour.bubbleColor, "7");
        Bubble2.create(x, y, Color.WHITE, "12", scale: 0.5f, lifetimeMax: 0.5f);
        var (reward, damage) = (game.all<Bubble>().Single().obj, game.all<Bubble2>().Single().obj);
        var (text, glow) = (reward.find("Text").get<TextRenderer>(), reward.find("Text1").get<Renderer>());
        Assert.Equal(ResTechObjBehaviour.bubbleColor, text.color);
        Assert.Equal(ResTechObjBehaviour.bubbleColor, glow.color);
        Assert.Equal(new Vector2(0.5f), damage.localScale);

        game.step();
        // One frame leaves 0.5 - 0.0625 = 0.4375 seconds, already inside the last 0.8, so this
        // text starts out faded.
        Assert.Equal(0.4375f / 0.8f, damage.find("Text").get<TextRenderer>().alpha, 0.001f);
        var seen = game.watch(1.5f, () => (alive: reward.exists(), rise: reward.y - y, text.alpha, glow: glow.alpha));

        // From 1.375 seconds left down to 0.0625; gone in the frame that reaches 0.
        var alive = seen.TakeWhile(frame => frame.alive).ToList();
        Assert.Equal(22, seen.Count(frame => frame.alive));
        // These ten frames run from 1.375 to 0.8125 seconds left, all above 0.8. The next has 0.75
        // and is the first to fade.
        Assert.All(alive[..10], frame => Assert.Equal(1, frame.alpha));
        var fading = alive[10..].Select((frame, i) => (frame.alpha, secondsLeft: 0.75f - i * 0.0625f));
        Assert.All(fading, it => Assert.Equal(it.secondsLeft / 0.8f, it.alpha, 0.001f));
        // 23 frames of rise: the single step before watching and the 22 seen alive.
        Assert.Equal(23 * 0.0625f * Cell.HALF_CELL, alive[^1].rise, 0.01f);
        // Unlike the text, the glow fades over the whole 1.5 seconds.
        Assert.Equal(0.0625f / 1.5f, alive[^1].glow, 0.001f);
        Assert.False(damage.exists());
    });
}
