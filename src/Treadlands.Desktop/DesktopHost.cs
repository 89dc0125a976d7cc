/*
 * Answers the game's questions about the machine by passing them on to the window, the runtime,
 * SDL and FolderSync. The screen size and refresh rate are asked of the window at each read, while
 * the language is read once, at construction, so a later change in the system's settings goes
 * unseen.
 */
namespace Treadlands.Desktop;

/// <summary>The real machine.</summary>
public sealed class DesktopHost(Window window, string dataFolder) : IHost
{
    public (int width, int height) screenSize => window.pixelSize;
    public int refreshRate => window.refreshRate;
    public string language { get; } = preferredLanguage();
    public long wallClockMillis => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    public string dataFolder { get; } = dataFolder;

    public string pathOfShippedFile(string name) => Path.Combine(AppContext.BaseDirectory, name);

    public int nextRandomSeed() => Random.Shared.Next();

    public void runInBackground(Action task) => Task.Run(task);

    public void syncFolder(string path) => FolderSync.sync(path);

    public void openAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void log(LogLevel level, string message) => Log.toConsole(level, message);

    private static unsafe string preferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // Takes the first locale, the one the user prefers most; no list, an empty one or a null
        // name gives "en".
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "en" : "en";
    }
}
