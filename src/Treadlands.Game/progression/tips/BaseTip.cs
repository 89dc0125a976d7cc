/*
 * Opens a tip when the player comes within reach of this object. Once the startup delay is over,
 * onUpdate measures the distance at short intervals and acts only on the step from far to near.
 * Confirming stores prefKey, which silences the tip for good, and then calls onConfirmed.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>An unseen place that opens its tip each time the tank comes near, until the player has confirmed it once.</summary>
public abstract class BaseTip(string prefKey, float reachCells = 2, float startupDelay = 0) : Component
{
    private const float CHECK_INTERVAL = 0.15f;

    private float sinceCheck;
    private bool playerWasNear;

    protected abstract string text { get; }

    protected virtual void onConfirmed() { }

    protected override void onUpdate()
    {
        if (startupDelay > 0)
        {
            startupDelay -= Time.deltaTime;
            return;
        }
        sinceCheck += Time.deltaTime;
        if (sinceCheck <= CHECK_INTERVAL)
            return;
        sinceCheck = 0;

        var isNear = Vector2.Distance(obj.position, Instance.GET.player.position) < reachCells * CELL;
        // A player who stays in reach is not asked again; an unconfirmed tip returns only after
        // leaving and coming back.
        if (isNear && !playerWasNear && Prefs.getInt(prefKey) == 0)
            InfoDialogController2.showUntilConfirmed(text, ActiveCommunications.TIPS, confirm);
        playerWasNear = isNear;
    }

    private void confirm()
    {
        Prefs.setInt(prefKey, 1);
        Prefs.save();
        onConfirmed();
    }
}
