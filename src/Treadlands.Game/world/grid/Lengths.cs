global using static Treadlands.Game.World.Lengths;

namespace Treadlands.Game.World;

/// <summary>The unit that the rules state their distances in, in scope everywhere: <c>2.5f * CELL</c>.</summary>
public static class Lengths
{
    public const float CELL = Cell.POINTS_IN_CELL;
}
