namespace Treadlands.Game;

/// <summary>In a developer's build, raises a floating text at the tank when frames are being dropped.</summary>
public sealed class FpsAlert : Component
{
    private static readonly Color RED = new(1, 0, 0);

    private readonly FpsMeter fpsMeter = new();
    private float sinceAlertRed = 999, sinceAlertYellow = 999;

    protected override void onStart() => enabled = !BuildConfig.IS_FULL_RELEASE && !Application.isDebugBuild;

    protected override void onUpdate()
    {
        if (Settings.disableFpsAlert)
            return;
        sinceAlertRed += Time.deltaTime;
        sinceAlertYellow += Time.deltaTime;
        fpsMeter.update();
        var dropped = Screen.refreshRate - fpsMeter.get();
        if (dropped >= 5 && sinceAlertRed > 1)
        {
            sinceAlertRed = 0;
            alert(RED, 2);
        }
        else if (dropped >= 2 && sinceAlertYellow > 1 && sinceAlertRed > 1)
        {
            sinceAlertYellow = 0;
            alert(Color.YELLOW, 1.5f);
        }
    }

    private void alert(Color color, float scale) =>
        Bubble2.create(Instance.GET.player.x, Instance.GET.player.y, color, $"FPS: {(int)fpsMeter.get()}", scale);
}
