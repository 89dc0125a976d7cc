namespace Treadlands.Game.Core;

/// <summary>Slow motion: the world's time scale and the player's own, eased each frame and returned to 1 by a timer.</summary>
public sealed class TimeController
{
    private const float FIXED_DELTA_BASE = 0.02f;
    private const float SCALE_CHANGE_PER_FRAME = 0.05f;

    private float scaleCurrent = 1;
    private float scaleTarget = 1;
    private float playerScaleUnscaledCurrent = 1;
    private float playerScaleUnscaledTarget = 1;
    private float remains;

    public float getScale() => scaleCurrent;

    /// <summary>What the player's tank and weapons multiply the scaled frame time by.</summary>
    public float getPlayerScale() => playerScaleUnscaledCurrent / scaleCurrent;

    /// <summary>Both scales are relative to real time, and so is the duration.</summary>
    public void setScale(float newScale, float newPlayerScaleUnscaled, float remainsUnscaled)
    {
        scaleTarget = newScale;
        playerScaleUnscaledTarget = newPlayerScaleUnscaled;
        remains = remainsUnscaled;
    }

    public void cycle()
    {
        apply(ProjectMath.moveTowards(scaleCurrent, scaleTarget, SCALE_CHANGE_PER_FRAME));
        playerScaleUnscaledCurrent =
            ProjectMath.moveTowards(playerScaleUnscaledCurrent, playerScaleUnscaledTarget, SCALE_CHANGE_PER_FRAME);
        if (scaleCurrent == 1 && playerScaleUnscaledCurrent == 1)
            return;

        remains -= Time.realDeltaTime;
        if (remains <= 0)
            setScale(1, 1, 0);
    }

    /// <summary>Back to full speed at once: only the game scene steps this, so no other scene could end a slow-down.</summary>
    public void reset()
    {
        setScale(1, 1, 0);
        playerScaleUnscaledCurrent = 1;
        apply(1);
    }

    private void apply(float scale)
    {
        if (scale == scaleCurrent)
            return;

        scaleCurrent = scale;
        Time.timeScale = scale;
        Time.fixedDeltaTime = FIXED_DELTA_BASE * scale;
    }
}
