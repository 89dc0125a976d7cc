/*
 * Waits until the player has been at a station without nearby enemies for a moment, then shows a
 * tip. The stored flag, set through setWasOpened by the configuration dialog, ends the tip for
 * good. Until then, each time the station is no longer available both the timer and tipShowInvoked
 * are reset, so the next visit can show it again.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>Points to the central button at a quiet station, once per visit, until the configuration has been opened.</summary>
public sealed class Tip04 : Component
{
    private const string CONFIG_OPENED_KEY = "config_opened";
    private const float NO_ENEMY_DIST = 9 * CELL;
    private const float QUIET_SECONDS = 1.25f;

    private bool tipShowInvoked;
    private float noEnemiesTimer;

    /// <summary>Whether the station configuration has ever been opened.</summary>
    public static bool wasOpened() => Prefs.getInt(CONFIG_OPENED_KEY) != 0;

    public static void setWasOpened()
    {
        Prefs.setInt(CONFIG_OPENED_KEY, 1);
        Prefs.save();
    }

    protected override void onUpdate()
    {
        var communications = Instance.GET.activeCommunications;
        if (!communications.possible.ContainsKey(ActiveCommunications.STATION))
        {
            noEnemiesTimer = 0;
            tipShowInvoked = false;
            return;
        }
        if (tipShowInvoked || communications.openedNow.Contains(ActiveCommunications.STATION) || wasOpened())
            return;

        // One enemy within 9 cells restarts the count, so the 1.25 seconds must be quiet without a
        // break.
        noEnemiesTimer = ProjectUtils.haveEnemyNear(Instance.GET.player, NO_ENEMY_DIST) ? 0 : noEnemiesTimer + Time.deltaTime;
        if (noEnemiesTimer <= QUIET_SECONDS)
            return;
        tipShowInvoked = true;
        InfoDialogController2.showUntilConfirmed(Texts.tip04, ActiveCommunications.TIPS);
    }
}
