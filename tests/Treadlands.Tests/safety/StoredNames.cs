namespace Treadlands.Tests;

/// <summary>The files that the safety tests damage: those of the start region and the two that stand for the whole game.</summary>
public static class StoredNames
{
    public const string PREFS = "prefs.json";
    public const string WORLD = WorldSave.WORLD_SAVE_FILE_NAME;
    public const string MASK = "map_10_10";
    public const string BUILDINGS = "pb_in_region_10_10.json";
}
