namespace Treadlands.Game;

/// <summary>The opacity of something that fades in, stays, and fades out at the end of its life.</summary>
public static class Fade
{
    public static float inAndOut(float age, float lifetime, float fadeTime) =>
        Math.Clamp(MathF.Min(age, lifetime - age) / fadeTime, 0, 1);
}
