namespace Treadlands.Game.World;

/// <summary>The file that keeps the regions around the player between runs.</summary>
public static class WorldSave
{
    public const string WORLD_SAVE_FILE_NAME = "world_save_v2.json";

    public static void write(IEnumerable<Region> regions) =>
        DataFolder.writeInBackground(WORLD_SAVE_FILE_NAME, SaveSerializer.prepareJson(regions));

    /// <summary>A damaged file is set aside and gives no regions, so they are built from their images.</summary>
    public static List<Region> read() => DataFolder.read(WORLD_SAVE_FILE_NAME, SaveSerializer.fromJson) ?? [];

    public static void delete() => DataFolder.delete(WORLD_SAVE_FILE_NAME);
}
