namespace Treadlands.Game.Core;

/// <summary>The version of the world's layout. Raise it when the regions change so much that old world saves must go.</summary>
public static class RegionsVersion
{
    public const int CURRENT = 8;

    private const string KEY = "regionsVersion";

    public static int getLastVersion() => Prefs.getInt(KEY, 0);

    /// <summary>A new game has none, and neither has one whose preferences were lost: its world is not an old one.</summary>
    public static bool isStored() => Prefs.has(KEY);

    /// <summary>
    /// Saves that a later version of the game wrote, for a world that this one does not know. Whatever this version
    /// did with them would spoil them for the version that wrote them.
    /// </summary>
    public static bool isFromNewerGame() => isStored() && getLastVersion() > CURRENT;

    /// <summary>Answers whether the saves are a newer game's, and then keeps everything in the folder as it is.</summary>
    public static bool keepIfFromNewerGame()
    {
        if (!isFromNewerGame())
            return false;
        if (!DataFolder.isKeptAsItIs)
            DataFolder.keepAllAsTheyAre($"its saves come from a newer version of the game, of world layout {getLastVersion()}; this one knows {CURRENT}.");
        return true;
    }

    /// <summary>Reaches the disk with the next save of the preferences.</summary>
    public static void setLastVersion(int version) => Prefs.setInt(KEY, version);
}
