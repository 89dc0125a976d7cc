using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>Random draws that depend only on a place, so that scenery looks the same whenever it comes into view.</summary>
public struct Dice
{
    private uint state;

    /// <param name="salt">Tells apart the things that stand on one spot.</param>
    public Dice(Vector2 place, uint salt)
    {
        // Counted within the region, because the menu's backdrop shows one region at both of its ends.
        var x = (uint)MathF.Round(Region.getInRegionPosition(place.X));
        var y = (uint)MathF.Round(Region.getInRegionPosition(place.Y));
        state = x + (y << 12) + (salt << 24);
    }

    public float between(float min, float max) => float.Lerp(min, max, next() / (float)uint.MaxValue);

    public bool oneIn(int count) => next() % count == 0;

    public T pick<T>(T[] choices) => choices[next() % choices.Length];

    public Vector2 offset(float reach) => new(between(-reach, reach), between(-reach, reach));

    private uint next()
    {
        // SplitMix32: a counter, with its bits well stirred.
        state += 0x9E3779B9;
        var bits = state;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return bits ^ (bits >> 15);
    }
}
