namespace Treadlands.Desktop;

/// <summary>
/// The fault that ends the game goes last into the log file in the data folder, as a game started from a launcher has no
/// terminal to show it in.
/// </summary>
public static class FaultLog
{
    /// <summary>The exit code of a game that a fault ended, the one that Unix programs give for an internal error.</summary>
    public const int EXIT_CODE = 70;

    /// <summary>The exit code of a quit whose saves could not be written, the one that Unix programs give for an I/O error.</summary>
    public const int UNSAVED_EXIT_CODE = 74;

    private static bool isKept;

    /// <summary>From now on a fault on any thread that would end the game is written down first.</summary>
    public static void keep()
    {
        if (!isKept)
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.fatal(e.ExceptionObject.ToString() ?? "");
        isKept = true;
    }
}
