namespace Treadlands.Game.Weapons;

/// <summary>The attack ranges, in world points.</summary>
public static class WeaponRange
{
    public const float PLAYER_SHOOTING_MINE = 2.8f * CELL;
    public const float FIRE_GUN = MEDIUM - 0.3f * CELL;
    public const float MEDIUM = 3.7f * CELL;
    public const float MEDIUM_PLUS = MEDIUM + 0.1f * CELL;
    public const float LARGE = 4.1f * CELL;
    public const float EXTRA_LARGE = 4.5f * CELL;
    public const float MINES = 5 * CELL;
}
