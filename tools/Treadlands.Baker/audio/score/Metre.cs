namespace Treadlands.Baker.Audio;

/// <summary>Beats per minute, beats per bar, and how late the off-beat sixteenths fall, as a share of a sixteenth.</summary>
public sealed record Metre(float tempo, int beats, float swing)
{
    public float beatSeconds => 60 / tempo;

    /// <summary>The time of a point that lies a share of the way through a bar.</summary>
    public float seconds(int bar, float share)
    {
        var sixteenth = share * beats * 4;
        var offBeat = MathF.Abs(sixteenth % 2 - 1) < 0.01f;
        return (bar * beats + (sixteenth + (offBeat ? swing : 0)) / 4) * beatSeconds;
    }
}
