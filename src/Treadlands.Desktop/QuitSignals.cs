using System.Runtime.InteropServices;

namespace Treadlands.Desktop;

/// <summary>Takes Ctrl+C, a termination and a closed terminal as a wish to quit in order, even during the start.</summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] SIGNALS = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool anyReceived;

    public QuitSignals() => registrations = Array.ConvertAll(SIGNALS, signal => PosixSignalRegistration.Create(signal, take));

    public bool received => anyReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void take(PosixSignalContext signal)
    {
        signal.Cancel = true;
        anyReceived = true;
    }
}
