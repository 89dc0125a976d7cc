namespace Treadlands.Engine;

/// <summary>The root of an interface tree: it covers the screen, and is laid out afresh for every frame.</summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas units along the window's shorter side.</summary>
    public const float SHORT_SIDE = 480;

    private static readonly List<Canvas> sorted = [];

    /// <summary>Higher is in front; among equals, the later one.</summary>
    public int sortingOrder
    {
        get;
        set
        {
            field = value;
            if (sorted.Remove(this))
                insertSorted();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float scaleFactor => Math.Min(Screen.width, Screen.height) / SHORT_SIDE;

    /// <summary>The frontmost element under a screen point that takes the pointer, or null.</summary>
    public static UiRect? elementAt(Vector2 screenPoint)
    {
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i].isRunning && sorted[i].obj.uiRect!.hitTest(screenPoint / scaleFactor) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// The active button of the frontmost canvas that has one that a key presses. A dialog in front that has none takes the
    /// key all the same, as it takes the clicks.
    /// </summary>
    internal static Button? controlFor(Predicate<Button> pressedByKey)
    {
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (!sorted[i].isRunning)
                continue;
            var buttons = sorted[i].obj.getInChildren<Button>().Where(button => button.isRunning).ToList();
            if (buttons.Find(pressedByKey) is { } pressed)
                return pressed;
            if (buttons.Exists(button => button.isBackdrop))
                return null;
        }
        return null;
    }

    protected override void onStart()
    {
        insertSorted();
        layOut();
    }

    protected override void onDestroy() => sorted.Remove(this);

    internal static void drawAll(DrawList list)
    {
        foreach (var canvas in sorted)
        {
            if (!canvas.isRunning)
                continue;
            canvas.layOut();
            canvas.obj.uiRect!.draw(new ScreenPainter(list));
        }
    }

    /// <summary>Lays the tree out now: for what measures it as it starts, once its labels have their texts.</summary>
    public void layOut() => obj.uiRect!.arrange(Rect.at(Vector2.Zero, Screen.size / scaleFactor));

    private void insertSorted() => sorted.Insert(sorted.FindLastIndex(other => other.sortingOrder <= sortingOrder) + 1, this);
}
