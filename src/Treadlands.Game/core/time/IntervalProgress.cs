/*
 * Counts down the time left in the current stage and derives the value from it on request, so the
 * owner must pass elapsed time to cycle.
 */
namespace Treadlands.Game.Core;

/// <summary>A value that rises to 1, fades to 0 and rests, over and over.</summary>
public sealed class IntervalProgress
{
    private const int STAGE_RAISE = 0;
    private const int STAGE_FADE = 1;

    private readonly float[] stageTimes;
    private int stage = STAGE_RAISE;
    private float stageRemains;

    public IntervalProgress(float raiseTime, float fadeTime, float idleTime)
    {
        stageTimes = [raiseTime, fadeTime, idleTime];
        stageRemains = raiseTime;
    }

    public void cycle(float deltaTime)
    {
        stageRemains -= deltaTime;
        if (stageRemains <= 0)
        {
            stage = (stage + 1) % stageTimes.Length;
            // Time beyond the stage's end is dropped, and one call advances by at most one stage.
            stageRemains = stageTimes[stage];
        }
    }

    /// <summary>
    /// With 0.5 left of a 2-second stage, raising gives 0.75 and fading gives 0.25.
    /// </summary>
    public float getValue() => stage switch
    {
        STAGE_RAISE => 1 - stageRemains / stageTimes[stage],
        STAGE_FADE => stageRemains / stageTimes[stage],
        _ => 0,
    };
}
