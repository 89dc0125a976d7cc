/*
 * Checks the order in which the frame loop calls components, and how it treats scene changes,
 * exceptions, pauses and input. The tests drive an empty scene frame by frame. The nested Script
 * component writes each callback it receives into a shared list, and the tests compare that list
 * as a whole, so a missing, extra or misplaced call fails.
 */
namespace Treadlands.Tests;

public class FrameTests
{
    [Fact]
    public void aComponentStartsAfterItsMakerAndEndsWithTheFrame() => Play.inEmptyScene(game =>
    {
        var calls = new List<string>();
        SceneObject? made = null;
        new SceneObject("maker").with(new Script
        {
            update = self =>
            {
                made = new SceneObject("made").with(new Script(calls, "made"));
                calls.Add("maker returns");
                self.obj.destroy();
                // destroy() takes effect at the frame's end, so the object still exists inside the
                // callback that asked for it.
                Assert.True(self.obj.exists());
            },
        });

        game.step(2);
        made!.destroy();
        game.step();

        // The new object starts after its maker's update has returned, and in that first frame
        // gets a late update but no update. After destroy() the next frame brings the destroy call
        // alone.
        Assert.Equal(["maker returns", "made start", "made late", "made update", "made late", "made destroy"], calls);
        Assert.False(made.exists());
    });

    [Fact]
    public void theOldSceneEndsBeforeTheNewOneStartsAndKeptObjectsGoOn() => Play.inEmptyScene(game =>
    {
        var calls = new List<string>();
        Scenes.define("Next", () => new SceneObject("new").with(new Script(calls, "new")));
        new SceneObject("old").with(new Script(calls, "old"));
        var kept = new SceneObject("kept") { survivesSceneChange = true };

        // Loading just asks for the change: the old scene still gets its whole frame, and the new
        // one starts at the end of it.
        Scenes.load("Next");
        game.step();

        Assert.Equal(["old start", "old update", "old late", "old destroy", "new start"], calls);
        Assert.True(kept.exists());
    });

    [Fact]
    public void anExceptionEndsOneCallbackAndIsReportedOnce() => Play.inEmptyScene(game =>
    {
        var updates = 0;
        new SceneObject("faulty").with(new Script { update = _ => throw new InvalidOperationException("boom") });
        new SceneObject("sound").with(new Script { update = _ => updates++ });

        game.step(5);

        Assert.Equal(5, updates);
        // The faulty update could throw in all five frames, but one report is expected, and the
        // sound component misses no frame.
        Assert.Contains("boom", Assert.Single(game.takeErrors()));
    });

    [Fact]
    public void aPauseStopsTheClocksAndALongFrameCountsATenthOfASecond() => Play.inEmptyScene(game =>
    {
        var before = Time.time;
        game.loop.setPaused(true);
        game.step(10);
        game.loop.setPaused(false);
        // The ten paused frames add nothing, and this frame of 30 s adds 0.1 s, so the clock moves
        // by 0.1 in all.
        game.loop.frame(seconds: 30);

        Assert.Equal(before + 0.1f, Time.time, tolerance: 1e-4f);
    });

    [Fact]
    public void aClickShorterThanAFrameIsStillAPressAndARelease() => Play.inEmptyScene(game =>
    {
        Input.reportButton(down: true);
        // Both reports arrive before a frame runs. They are spread over two frames, so code that
        // polls once a frame sees the press and then the release.
        Input.reportButton(down: false);

        game.step();
        Assert.Equal(TouchPhase.Began, Input.touches[0].phase);
        game.step();
        Assert.Equal(TouchPhase.Ended, Input.touches[0].phase);
        game.step();
        Assert.True(Input.touches.IsEmpty);
    });

    /// <summary>
    /// Without a list the component logs nothing, so a test can use it merely to run an action.
    /// </summary>
    private sealed class Script(List<string>? calls = null, string name = "") : Component
    {
        public Action<Script>? update;

        protected override void onStart() => calls?.Add(name + " start");
        protected override void onLateUpdate() => calls?.Add(name + " late");
        protected override void onDestroy() => calls?.Add(name + " destroy");

        protected override void onUpdate()
        {
            // Logged before the action runs, so whatever the action writes comes after this entry,
            // and an exception in it does not lose the entry.
            calls?.Add(name + " update");
            update?.Invoke(this);
        }
    }
}
