using Treadlands.Game.Core;

namespace Treadlands.Game.Objects;

/// <summary>A vent that breathes poison for three seconds and is then safe for three.</summary>
public sealed class ToxicCloudPeriodic() : ToxicCloud(dps: 20)
{
    private const float STATE_CHANGE_INTERVAL = 3;
    private const float TIME_TO_HALF_ALPHA = 0.5f;

    /// <summary>A new vent starts at least this far from either end of a phase, where it would be half faded.</summary>
    private const float START_MARGIN = 0.7f;

    private bool isInDamageState = ProjectUtils.nextBool();
    private float stateTimer = START_MARGIN + ProjectUtils.nextFloat(STATE_CHANGE_INTERVAL - 2 * START_MARGIN);

    protected override void onStart() => showState();

    protected override void onUpdate()
    {
        stateTimer += Time.deltaTime;
        if (stateTimer >= STATE_CHANGE_INTERVAL)
        {
            stateTimer = 0;
            isInDamageState = !isInDamageState;
        }
        if (isInDamageState)
            base.onUpdate();
        showState();
    }

    private void showState()
    {
        var settled = Fade.inAndOut(stateTimer, STATE_CHANGE_INTERVAL, TIME_TO_HALF_ALPHA);
        render.alpha = float.Lerp(0.5f, isInDamageState ? 1 : 0, settled);
    }
}
