namespace Treadlands.Game.Core;

/// <summary>The version of the world's layout. Raise it when the regions change so much that old world saves must go.</summary>
public static class RegionsVersion
{
    public const int CURRENT = 8;

    private const string KEY = "regionsVersion";

    public static int getLastVersion() => Prefs.getInt(KEY, 0);

    /// <summary>A new game has none, and neither has one whose preferences were lost: its world is not an old one.</summary>
    public static bool isStored() => Prefs.has(KEY);

    /// <summary>Reaches the disk with the next save of the preferences.</summary>
    public static void setLastVersion(int version) => Prefs.setInt(KEY, version);
}
