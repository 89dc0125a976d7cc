namespace Treadlands.Engine;

/// <summary>The window's size in pixels, constant within a frame. Screen points count from the bottom-left corner.</summary>
public static class Screen
{
    public static int width { get; private set; }
    public static int height { get; private set; }
    public static Vector2 size => new(width, height);
    public static int refreshRate => Application.host.refreshRate;

    internal static void measure()
    {
        var (w, h) = Application.host.screenSize;
        (width, height) = (Math.Max(w, 1), Math.Max(h, 1));
    }
}
