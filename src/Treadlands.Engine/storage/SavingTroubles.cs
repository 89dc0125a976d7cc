namespace Treadlands.Engine;

/// <summary>The system's error, sorted into what the player can do something about.</summary>
public static class SavingTroubles
{
    /// <summary>Of a file that could not be read, and that no save may write over.</summary>
    public const int UNREAD = unchecked((int)0xA0DA0001);

    // The error numbers of Linux and of macOS, where they differ, and the codes of Windows.
    private static readonly int[] NO_SPACE = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] NOT_ALLOWED = [1, 13, 30, unchecked((int)0x80070005), unchecked((int)0x80070013)];
    private static readonly int[] IN_THE_WAY =
        [17, 20, 21, 39, 40, 62, 66, unchecked((int)0x800700B7), unchecked((int)0x80070050), unchecked((int)0x80070091)];

    public static SavingTrouble of(Exception e) => e switch
    {
        UnauthorizedAccessException => SavingTrouble.NotAllowed,
        IOException { HResult: UNREAD } => SavingTrouble.Unreadable,
        // A file where a folder of the path belongs.
        DirectoryNotFoundException => SavingTrouble.InTheWay,
        IOException io when NO_SPACE.Contains(io.HResult) => SavingTrouble.NoSpace,
        IOException io when NOT_ALLOWED.Contains(io.HResult) => SavingTrouble.NotAllowed,
        IOException io when IN_THE_WAY.Contains(io.HResult) => SavingTrouble.InTheWay,
        _ => SavingTrouble.Other,
    };
}
