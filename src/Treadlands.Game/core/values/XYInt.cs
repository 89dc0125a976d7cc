namespace Treadlands.Game.Core;

/// <summary>An integer point, equal by value.</summary>
public record struct XYInt(int x, int y)
{
    public static XYInt create(int x, int y) => new(x, y);

    public readonly bool isSame(XYInt other) => this == other;

    // The x alone: cheap, and the maps keyed by these hold few points that share a column.
    public readonly override int GetHashCode() => x;
}

/// <summary>An immutable integer point: the key of maps by cell or by region.</summary>
public readonly record struct XYInt2(int x, int y)
{
    // As for XYInt.
    public override int GetHashCode() => x;
}
