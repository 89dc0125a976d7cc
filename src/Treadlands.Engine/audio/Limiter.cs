namespace Treadlands.Engine;

/// <summary>Keeps a mix under full scale: it holds the signal back by 2 ms and turns down ahead of each peak.</summary>
internal sealed class Limiter
{
    private const float CEILING = 0.9f;
    private const int LOOK_AHEAD = Mixer.RATE / 500;

    // About 17 dB a second: slow enough not to bend a bass wave, fast enough that music is back after a blast.
    private const float RECOVERY = 1 + 2f / Mixer.RATE;

    private readonly Vector2[] waiting = new Vector2[LOOK_AHEAD];
    private int oldest;
    private float target = 1;
    private float gain = 1;
    private float fall;

    public Vector2 process(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        target = Math.Min(Math.Min(target * RECOVERY, 1), CEILING / peak);
        fall = gain > target ? Math.Max(fall, (gain - target) / LOOK_AHEAD) : 0;
        gain = Math.Max(gain - fall, target);

        var due = waiting[oldest];
        waiting[oldest] = frame;
        oldest = (oldest + 1) % LOOK_AHEAD;
        return due * gain;
    }
}
