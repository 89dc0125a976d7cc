namespace Treadlands.Game.World;

/// <summary>All that a region's build may know of the running game, taken on the main thread.</summary>
/// <param name="menuDecor">For the menu's top region: the start region's decor, by cell index.</param>
public sealed record RegionBuildSnapshot(
    string scene, int seed, IReadOnlyList<(string type, float x, float y)> playerBuildings, float respawnX, float respawnY,
    IReadOnlyDictionary<int, string>? menuDecor = null);
