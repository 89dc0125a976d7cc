/*
 * Runs one pass over the input per call of handle: it finds the hovered button, feeds the wheel,
 * follows touches, then keys. A press is remembered in static fields until its release, and Button
 * reads hovered and pressed to choose its highlight.
 */
namespace Treadlands.Engine;

/// <summary>Turns the pointer into hovers, clicks and scrolling, and keys into clicks. A drag is not a click.</summary>
internal static class Pointer
{
    private const float DRAG_THRESHOLD = 7;

    private static ScrollView? grabbed;
    private static Vector2 pressedAt;

    public static Button? hovered { get; private set; }
    public static Button? pressed { get; private set; }
    public static ScrollView? dragged { get; private set; }

    public static void handle()
    {
        var point = Input.mousePosition;
        // Nothing is hovered during a drag. This must come before the touches, which press and
        // release against it.
        hovered = dragged == null ? Button.at(point) : null;
        if (Input.wheel != 0)
            scrollViewAt(point)?.turnWheel(Input.wheel);

        foreach (var touch in Input.touches)
        {
            if (touch.phase == TouchPhase.Began)
                (pressed, grabbed, pressedAt) = (hovered, scrollViewAt(point), point);
            else if (touch.phase is TouchPhase.Moved or TouchPhase.Stationary)
                hold(touch);
            else
                release(clicks: touch.phase == TouchPhase.Ended);
        }
        if (Input.backPressed)
            Canvas.controlFor(static button => button.isBack)?.click();
        foreach (var key in Input.keysPressed)
            Canvas.controlFor(button => button.keys.Contains(key))?.click();
    }

    private static ScrollView? scrollViewAt(Vector2 point) =>
        Canvas.elementAt(point)?.obj.tryGetInParents<ScrollView>() is { canScroll: true } view ? view : null;

    private static void hold(Touch touch)
    {
        // Clearing pressed is what stops a drag from clicking. The threshold is in canvas units:
        // at a scale of 2, 14 pixels. Once set, dragged lasts until release, even if the pointer
        // returns.
        if (grabbed != null && Vector2.Distance(touch.position, pressedAt) > DRAG_THRESHOLD * Canvas.scaleFactor)
            (dragged, pressed) = (grabbed, null);
        dragged?.drag(touch.movement / Canvas.scaleFactor);
    }

    private static void release(bool clicks)
    {
        // Kept aside because the state is cleared before the handler runs.
        var button = pressed;
        (pressed, grabbed, dragged) = (null, null, null);
        if (clicks && button == hovered)
            button?.click();
    }
}
