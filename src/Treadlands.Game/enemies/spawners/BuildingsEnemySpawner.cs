namespace Treadlands.Game;

/// <summary>Sends raiders against the player's buildings.</summary>
public sealed class BuildingsEnemySpawner
{
    /// <summary>The saved mark of a raider, which lets it cross the borders of regions.</summary>
    public const string SPAWNED_TO_ATTACK_PB = "spawnedToAttackBuilding";
}
