namespace Treadlands.Game.Core;

/// <summary>The opacity of something that lives for a while. All times are seconds.</summary>
public static class Fade
{
    public static float atEnd(float timeLeft, float fadeTime) => Math.Clamp(timeLeft / fadeTime, 0, 1);

    public static float inAndOut(float age, float lifetime, float fadeTime) => atEnd(MathF.Min(age, lifetime - age), fadeTime);
}
