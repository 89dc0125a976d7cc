using Treadlands.Game.Feedback;

namespace Treadlands.Game.Core;

/// <summary>A button that ignores its first moment, so that a double click in the last scene does not land on it.</summary>
public abstract class GuardedButton : Component
{
    private float timeToCanPressed = 0.1f;

    /// <summary>Plays the click and answers true once the button takes presses.</summary>
    protected bool acceptPress()
    {
        if (timeToCanPressed > 0)
            return false;
        ClickSound.createIfNeeded();
        return true;
    }

    protected override void onUpdate()
    {
        if (timeToCanPressed > 0)
            timeToCanPressed -= Time.deltaTime;
    }
}
