namespace Treadlands.Engine;

/// <summary>The ends of a uniform random draw. Write it as one number or as a pair.</summary>
public readonly record struct Between(float min, float max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float min, float max) ends) => new(ends.min, ends.max);

    internal float draw(Random random) => min + (max - min) * random.NextSingle();
}
