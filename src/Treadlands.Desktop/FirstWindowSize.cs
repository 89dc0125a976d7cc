namespace Treadlands.Desktop;

/// <summary>How large the window opens when the player names no size: as 1280 × 720 looks at the display's own scale.</summary>
public static class FirstWindowSize
{
    public const int WIDTH = 1280;
    public const int HEIGHT = 720;

    /// <summary>In the display's units, never larger than the room it gives, and of the same shape however it is shrunk.</summary>
    /// <param name="contentScale">How much larger than usual the player wants things on this display; 0 when unknown.</param>
    public static (int width, int height) of(float contentScale, int roomWidth, int roomHeight)
    {
        var scale = contentScale > 0 ? contentScale : 1;
        var size = ((int)MathF.Round(WIDTH * scale), (int)MathF.Round(HEIGHT * scale));
        if (roomWidth <= 0 || roomHeight <= 0)
            return size;
        var (_, _, width, height) = FramePlacement.of((0, 0, roomWidth, roomHeight), default, size, keepsShape: true);
        return (width, height);
    }
}
