namespace Treadlands.Desktop;

/// <summary>The system's own box, for what a player must read though the game may have no terminal, and no window yet.</summary>
public static unsafe class MessageBox
{
    public static void show(string message) => show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, message);

    public static void showError(string message) => show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message);

    private static void show(SDL_MessageBoxFlags kind, string message)
    {
        var text = char.ToUpperInvariant(message[0]) + message[1..];
        if (!text.EndsWith('.'))
            text += ".";
        // Without a display there is no box; the line on standard error and in the log has said it all.
        SDL_ShowSimpleMessageBox(kind, "Treadlands", text, null);
    }
}
