namespace Treadlands.Desktop;

/// <summary>
/// The runtime opens pipes for a debugger in the temporary folder as it starts, and removes them only when the game ends in
/// order; a game that is killed would leave them behind. Nothing attaches to a player's game, so a published one removes them
/// at once; a build from the source keeps them, so that tracing tools can attach to it.
/// </summary>
public static class DiagnosticPipes
{
#if TRIMMED
    private static readonly string[] NAMES =
        ["clr-debug-pipe-{0}-*-in", "clr-debug-pipe-{0}-*-out", "dotnet-diagnostic-{0}-*-socket"];
#endif

    public static void removeOwnIfShipped()
    {
#if TRIMMED
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            foreach (var name in NAMES)
            {
                foreach (var pipe in Directory.EnumerateFiles(Path.GetTempPath(), string.Format(name, Environment.ProcessId)))
                    File.Delete(pipe);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // They stay until the game ends in order, as they always did.
        }
#endif
    }
}
