namespace Treadlands.Game.World;

/// <summary>The file that keeps the regions around the player between runs.</summary>
public static class WorldSave
{
    public const string WORLD_SAVE_FILE_NAME = "world_save_v2.json";

    public static void write(IEnumerable<Region> regions) =>
        DataFolder.writeInBackground(WORLD_SAVE_FILE_NAME, SaveSerializer.prepareJson(regions));

    /// <summary>A region that cannot be read is built from its images, and so are all when neither version reads.</summary>
    public static List<Region> read() => DataFolder.read<List<Region>>(WORLD_SAVE_FILE_NAME, SaveSerializer.fromJson) ?? [];

    /// <summary>
    /// Puts the world save under a name of its own, which the game never reads, writes or deletes; answers whether it is out
    /// of the way, kept so or not there at all.
    /// </summary>
    public static bool keepAside(string tag, string why) => DataFolder.keepOnce(WORLD_SAVE_FILE_NAME, tag, why);
}
