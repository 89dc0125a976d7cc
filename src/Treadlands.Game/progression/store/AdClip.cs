/*
 * Plays a countdown in place of a video and reports how it ended. play instantiates the clip,
 * hands it the callback and holds the scene for it; onUpdate or a click on skip then leads to end,
 * which removes the clip and passes on the result.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>The game's own rewarded video: five seconds over the whole screen, under which the game stands still.</summary>
public sealed class AdClip : Component
{
    public const float DURATION = 5;

    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Ad Clip");

    public Label countdown = null!;
    private Action<AdsCompletion> onComplete = null!;
    private int secondsShown;

    /// <summary>Real seconds since it began.</summary>
    public float elapsed { get; private set; }

    public static void play(Action<AdsCompletion> onComplete)
    {
        if (PREFAB.instantiate() is not { } clip)
            return;
        clip.get<AdClip>().onComplete = onComplete;
        Scenes.holdFor(clip);
    }

    public void onSkipClick()
    {
        ClickSound.createIfNeeded();
        end(AdsCompletion.Skipped);
    }

    protected override void onUpdate()
    {
        // Unscaled time goes on counting while the game's own time is stopped.
        elapsed += Time.unscaledDeltaTime;
        // Rounded up, so 0.2 seconds in the label still says 5, and 0 is reached only after the
        // full duration.
        var secondsLeft = (int)MathF.Ceiling(DURATION - elapsed);
        if (secondsLeft <= 0)
        {
            end(AdsCompletion.Completed);
        }
        else if (secondsLeft != secondsShown)
        {
            // The label is rewritten only when the whole second changes.
            secondsShown = secondsLeft;
            countdown.text = $"{Texts.adsRewardIn} {secondsLeft}";
        }
    }

    private void end(AdsCompletion completion)
    {
        obj.destroy();
        onComplete(completion);
    }
}
