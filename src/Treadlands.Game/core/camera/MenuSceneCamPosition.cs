using Treadlands.Game.World;

namespace Treadlands.Game.Core;

/// <summary>Where the menu's camera looks: it drifts north, follows a drag, and wraps after two regions.</summary>
public sealed class MenuSceneCamPosition
{
    public const float X_CENTER = Region.POINTS_IN_REGION / 2;
    public const float Y_START = Region.POINTS_IN_REGION + 9.5f * CELL;
    public const float Y_MAX = Y_START + Region.POINTS_IN_REGION * 2;

    /// <summary>World points per second.</summary>
    public const float SPEED = 1.8f * CELL;

    // The rows of regions that hold the start and the top of the drift.
    private const int START_REGION_Y = (int)(Y_START / Region.POINTS_IN_REGION);
    private const int MAX_REGION_Y = (int)(Y_MAX / Region.POINTS_IN_REGION);

    private int? draggingFinger;

    public float x => X_CENTER;

    public float y { get; private set; } = Y_START;

    public static int getStartRegionY() => START_REGION_Y;

    public static int getMaxRegionY() => MAX_REGION_Y;

    public void reset()
    {
        y = Y_START;
        draggingFinger = null;
    }

    public void cycle()
    {
        var dragPixels = readDrag();
        y += draggingFinger == null ? SPEED * Time.deltaTime : dragPixels * CamUpdater.viewSize().Y / Screen.height;
        if (y > Y_MAX)
            y -= Y_MAX - Y_START;
        else if (y < Y_START)
            y += Y_MAX - Y_START;

        MenuCloudsController.instance?.cycle();
    }

    /// <summary>The mouse arrives as a finger too.</summary>
    private float readDrag()
    {
        float drag = 0;
        foreach (var touch in Input.touches)
        {
            if (touch.phase == TouchPhase.Began && draggingFinger == null && Canvas.elementAt(touch.position) == null)
                draggingFinger = touch.fingerId;
            if (touch.fingerId != draggingFinger)
                continue;

            drag -= touch.movement.Y;
            if (touch.phase is TouchPhase.Ended or TouchPhase.Cancelled)
                draggingFinger = null;
        }
        return drag;
    }
}
