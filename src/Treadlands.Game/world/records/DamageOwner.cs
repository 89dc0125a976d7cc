namespace Treadlands.Game.World;

/// <summary>Whether damage counts as the player's, which brings the damage bonus and experience.</summary>
public static class DamageOwner
{
    public const int EMPTY = 0;
    public const int PLAYER = 1;

    public static int from(BaseObj? record) =>
        record != null && (record.isPlayer || isPlacedByPlayer(record.type)) ? PLAYER : EMPTY;

    private static bool isPlacedByPlayer(string type) =>
        type is ObjFactory.MAP_MINE_GUN_PLAYER or ObjFactory.PLACED_DRONE_PLAYER or ObjFactory.PLACED_DRONE_PLAYER_D;
}
