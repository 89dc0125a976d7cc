/*
 * Flips static settings and shows their state on the panel's labels. Each switch passes its
 * setting by reference to flip, which inverts it and writes all the labels again. The gift button
 * works on the player instead and leaves the labels alone.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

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
        // Loading comes first, so that the gift is added to the player's loaded numbers.
        player.loadIfNeeded();
        player.earn(GIFT, GIFT);
    }

    public void done() => obj.destroy();

    protected override void onStart() => showStates();

    /// <summary>
    /// The reference lets one method serve all the switches, but it needs the settings to be
    /// fields, since a property cannot be passed this way.
    /// </summary>
    private void flip(ref bool flag)
    {
        flag = !flag;
        showStates();
    }

    private void showStates()
    {
        show("Text button ghost", Settings.isGhost ? "GHOST: ON" : "GHOST: OFF");
        show("Text button god", Settings.isGod ? "GOD: ON" : "GOD: OFF");
        show("Text button no war", Settings.noWar ? "NO WAR" : "WAR");
        show("Text button fps", Settings.showFps ? "FPS: ON" : "FPS: OFF");
        // This flag turns the alert off, so its label is inverted: true reads OFF.
        show("Text fps alert", Settings.disableFpsAlert ? "FPS ALERT: OFF" : "FPS ALERT: ON");
        show("Text hide circle", Settings.hideControlCircle ? "HIDE CONTROL CIRCLE" : "SHOW CONTROL CIRCLE");
    }

    private void show(string label, string text) => obj.find(label).get<Label>().text = text;
}
