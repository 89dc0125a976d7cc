/*
 * Compares the measured frame rate with the display's refresh rate and raises a red or yellow text
 * at the player's position when it falls short. Two timers space the alerts, and both start at
 * infinity so that the first one needs no wait. The component enables itself only where neither
 * the full release flag nor the debug build flag is set.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Screens;

/// <summary>In a developer's build, raises a floating text at the tank when frames are being dropped.</summary>
public sealed class FpsAlert : Component
{
    // Frames a second below the display's rate.
    private const float DROP_FOR_RED = 5, DROP_FOR_YELLOW = 2;
    private const float SECONDS_BETWEEN_ALERTS = 1;

    private static readonly Color RED = new(1, 0, 0);

    private readonly FpsMeter fpsMeter = new();
    private float sinceAlertRed = float.PositiveInfinity, sinceAlertYellow = float.PositiveInfinity;

    protected override void onStart() => enabled = !BuildConfig.IS_FULL_RELEASE && !Application.isDebugBuild;

    protected override void onUpdate()
    {
        if (Settings.disableFpsAlert)
            return;
        sinceAlertRed += Time.deltaTime;
        sinceAlertYellow += Time.deltaTime;
        fpsMeter.update();
        // A recent red alert holds back yellow ones too, while a recent yellow one still lets red
        // through. At 60 Hz, 55 frames a second is red and 57 is yellow.
        if (sinceAlertRed <= SECONDS_BETWEEN_ALERTS)
            return;

        var dropped = Screen.refreshRate - fpsMeter.get();
        if (dropped >= DROP_FOR_RED)
        {
            sinceAlertRed = 0;
            alert(RED, 2);
        }
        else if (dropped >= DROP_FOR_YELLOW && sinceAlertYellow > SECONDS_BETWEEN_ALERTS)
        {
            sinceAlertYellow = 0;
            alert(Color.YELLOW, 1.5f);
        }
    }

    private void alert(Color color, float scale) =>
        Bubble2.create(Instance.GET.player.x, Instance.GET.player.y, color, $"FPS: {(int)fpsMeter.get()}", scale);
}
