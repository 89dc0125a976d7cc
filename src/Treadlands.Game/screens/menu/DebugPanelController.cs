namespace Treadlands.Game;

/// <summary>The developer's panel of switches, which last until the process ends.</summary>
public sealed class DebugPanelController : Component
{
    private const int GIFT = 100;

    public void switchGhost() => flip(ref Settings.isGhost);

    public void switchGod() => flip(ref Settings.isGod);

    public void switchNoWar() => flip(ref Settings.noWar);

    public void switchFps() => flip(ref Settings.showFps);

    public void switchFpsAlert() => flip(ref Settings.disableFpsAlert);

    public void switchHideCircle() => flip(ref Settings.hideControlCircle);

    public void add()
    {
        var player = Instance.GET.player;
        player.loadIfNeeded();
        player.resources += GIFT;
        player.technology += GIFT;
    }

    public void done() => obj.destroy();

    protected override void onStart() => showStates();

    private void flip(ref bool flag)
    {
        flag = !flag;
        showStates();
    }

    private void showStates()
    {
        show("Button Ghost", Settings.isGhost ? "GHOST: ON" : "GHOST: OFF");
        show("Button God", Settings.isGod ? "GOD: ON" : "GOD: OFF");
        show("Button no war", Settings.noWar ? "NO WAR" : "WAR");
        show("Button Show Fps", Settings.showFps ? "FPS: ON" : "FPS: OFF");
        show("Button Fps Alert", Settings.disableFpsAlert ? "FPS ALERT: OFF" : "FPS ALERT: ON");
        show("Button hide circle", Settings.hideControlCircle ? "HIDE CONTROL CIRCLE" : "SHOW CONTROL CIRCLE");
    }

    private void show(string button, string text) => obj.find(button).find("Text").get<Label>().text = text;
}
