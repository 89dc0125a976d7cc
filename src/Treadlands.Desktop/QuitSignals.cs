using System.Runtime.InteropServices;

namespace Treadlands.Desktop;

/// <summary>
/// Takes Ctrl+C, a termination and a closed terminal as a wish to quit in order, even during the start; and, where a
/// launcher waits for the game, the launcher's end as well.
/// </summary>
public sealed partial class QuitSignals : IDisposable
{
    /// <summary>The launcher that the game must not outlive, by its process id: set by the AppImage's start script.</summary>
    public const string LAUNCHER_VARIABLE = "TREADLANDS_LAUNCHER_PID";

    private const int PR_SET_PDEATHSIG = 1;
    private const int SIGTERM = 15;

    private static readonly PosixSignal[] SIGNALS = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool anyReceived;

    public QuitSignals()
    {
        registrations = Array.ConvertAll(SIGNALS, signal => PosixSignalRegistration.Create(signal, take));
        endWithLauncher();
    }

    public bool received => anyReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void take(PosixSignalContext signal)
    {
        signal.Cancel = true;
        anyReceived = true;
    }

    /// <summary>
    /// Unpacked and run without FUSE, the AppImage's own process starts the game and waits for it, and a termination sent
    /// to it ends it at once: the game asks the system for the same termination when that process ends, and quits in
    /// order. Gone already, it is a wish to quit now.
    /// </summary>
    private void endWithLauncher()
    {
        if (!OperatingSystem.IsLinux() || !int.TryParse(Environment.GetEnvironmentVariable(LAUNCHER_VARIABLE), out var launcher))
            return;
        Environment.SetEnvironmentVariable(LAUNCHER_VARIABLE, null);
        if (getppid() != launcher)
            anyReceived = true;
        else if (prctl(PR_SET_PDEATHSIG, SIGTERM, 0, 0, 0) != 0)
            Log.notice($"Treadlands: the game may outlive its launcher: error {Marshal.GetLastPInvokeError()}");
        else if (getppid() != launcher)
            anyReceived = true;
    }

    [LibraryImport("libc", EntryPoint = "getppid")]
    private static partial int getppid();

    [LibraryImport("libc", EntryPoint = "prctl", SetLastError = true)]
    private static partial int prctl(int option, nuint signal, nuint unused3, nuint unused4, nuint unused5);
}
