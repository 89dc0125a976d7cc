namespace Treadlands.Baker.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
public static class Filter
{
    public enum Pass { Low, Band, High }

    public const float FLAT = 0.707f;

    /// <summary>Added to feedback paths: a tail left to decay into denormal numbers is many times slower to compute.</summary>
    public const float DENORMAL_GUARD = 1e-18f;

    private const int RETUNE_INTERVAL = 16;

    public static void apply(float[] signal, Pass pass, float hertz, int rate = Signal.RATE) =>
        sweep(signal, pass, [hertz], FLAT, rate);

    /// <summary>Takes one cutoff per sample; the last one holds to the end.</summary>
    public static void sweep(float[] signal, Pass pass, float[] hertz, float resonance, int rate = Signal.RATE)
    {
        var damping = 1 / resonance;
        float gain = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % RETUNE_INTERVAL == 0 && i < hertz.Length)
            {
                gain = MathF.Tan(MathF.PI * Math.Clamp(hertz[i] / rate, 0.0001f, 0.45f));
                scale = 1 / (1 + gain * (gain + damping));
            }
            var high = (signal[i] + DENORMAL_GUARD - (gain + damping) * bandState - lowState) * scale;
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            signal[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => high,
            };
        }
    }
}
