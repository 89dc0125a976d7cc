namespace Treadlands.Game.Core;

/// <summary>Covers the first scene of the process and fades away. Later scenes appear at once.</summary>
public sealed class StartSceneTint(Graphic bg) : Component
{
    private const float SCENE_TINT_DURATION_FIRST = 0.25f;
    private const string SPLASH_COLOR = "#231F2000";

    private static bool skipStart;
    private static bool firstPlayed;

    // The first frames are long with loading, and would swallow the fade.
    private static int firstSkipCycles = 3;

    private CommonAnimator? animator;

    public static void skipNextStart() => skipStart = true;

    protected override void onStart()
    {
        if (firstPlayed)
        {
            bg.enabled = false;
            return;
        }
        firstPlayed = true;
        bg.color = Color.fromHex(SPLASH_COLOR);
        animator = new CommonAnimator()
            .setDuration(SCENE_TINT_DURATION_FIRST)
            .setOnUpdate(fraction => bg.alpha = 1 - fraction)
            .setOnFinish(() => bg.enabled = false)
            .invokeOnUpdate()
            .runToMax();
        if (skipStart)
            animator.instantFinish();
        skipStart = false;
    }

    protected override void onUpdate()
    {
        if (firstSkipCycles > 0)
            firstSkipCycles--;
        else
            animator?.cycle();
    }
}
