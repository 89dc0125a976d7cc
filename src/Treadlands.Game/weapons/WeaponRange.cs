namespace Treadlands.Game;

/// <summary>The attack ranges, in world points.</summary>
public static class WeaponRange
{
    public const float PLAYER_SHOOTING_MINE = Cell.POINTS_IN_CELL * 2.8f;
    public const float FIRE_GUN = MEDIUM - Cell.POINTS_IN_CELL * 0.3f;
    public const float MEDIUM = Cell.POINTS_IN_CELL * 3.7f;
    public const float MEDIUM_PLUS = MEDIUM + Cell.POINTS_IN_CELL * 0.1f;
    public const float LARGE = Cell.POINTS_IN_CELL * 4.1f;
    public const float EXTRA_LARGE = Cell.POINTS_IN_CELL * 4.5f;
    public const float MINES = Cell.POINTS_IN_CELL * 5f;
}
