/*
 * Checks the timers frame by frame with steps of known length, and the slow motion that changes
 * the length of game time itself.
 */
namespace Treadlands.Tests;

public class TimerTests
{
    [Fact]
    public void tasksFireWhenDueAndDropTheOvershoot() => Play.inEmptyScene(game =>
    {
        // A frame is 1/16 s, which a float holds exactly, so 0.125, 0.25 and 0.5 s are 2, 4 and 8
        // whole frames.
        game.framesPerSecond = 16;
        List<int> periodic = [], delayed = [], computed = [], finished = [];
        var frame = 0;
        var task = new PeriodicTask2(0.2f, () => periodic.Add(frame)).skipCycles(2);
        var once = new DelayedTask(0.25f, () => delayed.Add(frame));
        var animator = new CommonAnimator().setDuration(0.5f).setOnFinish(() => finished.Add(frame)).runToMax();
        var value = new PeriodicTask<bool>(0.25f, () =>
        {
            computed.Add(frame);
            return false;
        }).setValue(true).setDelayToNextPerform(0.125f);

        for (frame = 1; frame <= 12; frame++)
        {
            game.step();
            task.cycle();
            once.cycle();
            animator.cycle();
            value.cycle();
            Assert.Equal(frame < 2, value.getResult());
        }

        // 0.2 s takes 3.2 frames, so it fires on every fourth. Carrying the overshoot along would
        // bring the third firing forward to frame 10.
        Assert.Equal([3, 7, 11], periodic);
        Assert.Equal([4], delayed);
        Assert.Equal([2, 6, 10], computed);
        Assert.Equal([8], finished);
    });

    [Fact]
    public void anIntervalRisesFadesAndRests()
    {
        var interval = new IntervalProgress(1, 1, 1);
        // Each phase of 1 s takes two steps of 0.6 and drops the 0.2 left over. The rise therefore
        // reaches 1 before the fade starts from there.
        foreach (var expected in new[] { 0.6f, 1, 0.4f, 0, 0, 0, 0.6f })
        {
            interval.cycle(0.6f);
            Assert.Equal(expected, interval.getValue(), 0.001f);
        }
    }

    [Fact]
    public void slowMotionRunsOutInRealTimeAndEndsWithTheScene() => Play.inArena(game =>
    {
        var time = Instance.GET.timeController;
        time.setScale(0.3f, 1.4f, 2.5f);
        game.step(15);
        Assert.Equal(0.3f, Time.timeScale);
        // The physics step shrinks with the time scale: 0.02 * 0.3 = 0.006.
        Assert.Equal(0.006f, Time.fixedDeltaTime, 1e-6f);
        Assert.InRange(game.runUntil(() => Time.timeScale == 1), 2.4f, 2.6f);

        time.setScale(0.3f, 1.4f, 2.5f);
        game.step(15);
        // The scene is left while time is still slowed, and all three values must be back to
        // normal afterwards.
        Instance.GET.scenes.loadMenu();
        game.step(2);
        Assert.Equal((1, 0.02f, 1), (Time.timeScale, Time.fixedDeltaTime, time.getPlayerScale()));
    });
}
