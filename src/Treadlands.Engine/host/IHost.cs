namespace Treadlands.Engine;

/// <summary>The engine's only door to the machine. The window is one host; the tests step another by hand.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    (int width, int height) screenSize { get; }
    int refreshRate { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string language { get; }
    long wallClockMillis { get; }
    string dataFolder { get; }

    /// <summary>Where a file that ships beside the program lies, such as "assets/regions/10_10.png".</summary>
    string pathOfShippedFile(string name);
    int nextRandomSeed();

    /// <summary>Makes the folder's last renames survive a power cut; the files themselves are flushed already.</summary>
    void syncFolder(string path);
    void runInBackground(Action task);
    void openAddress(Uri address);

    /// <summary>Gets every message, from any thread; see <see cref="Log.enabled"/> for which to show.</summary>
    void log(LogLevel level, string message);
}
