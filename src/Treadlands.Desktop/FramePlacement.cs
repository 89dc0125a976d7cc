namespace Treadlands.Desktop;

/// <summary>
/// Where a shown window goes so that its frame, title bar included, lies on the display's usable area: the window shrunk
/// to the room that the frame leaves, and centred in it.
/// </summary>
public static class FramePlacement
{
    /// <summary>The window's position and size, in the display's units.</summary>
    /// <param name="keepsShape">The first window keeps its shape as it shrinks; a size that the player asked for is cut to the room.</param>
    public static (int x, int y, int width, int height) of(
        (int x, int y, int width, int height) room, (int top, int left, int bottom, int right) frame,
        (int width, int height) window, bool keepsShape)
    {
        var (roomWidth, roomHeight) = (room.width - frame.left - frame.right, room.height - frame.top - frame.bottom);
        var (width, height) = window;
        if (width > roomWidth || height > roomHeight)
        {
            (width, height) = keepsShape
                ? (long)width * roomHeight > (long)height * roomWidth
                    ? (roomWidth, (int)((long)height * roomWidth / width))
                    : ((int)((long)width * roomHeight / height), roomHeight)
                : (Math.Min(width, roomWidth), Math.Min(height, roomHeight));
        }
        return (room.x + frame.left + (roomWidth - width) / 2, room.y + frame.top + (roomHeight - height) / 2, width, height);
    }
}
