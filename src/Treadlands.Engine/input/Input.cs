namespace Treadlands.Engine;

/// <summary>This frame's keys and pointer. The left mouse button is "Fire1" and also one finger.</summary>
public static class Input
{
    // Presses wait their turn, one change a frame, so that a click shorter than a frame is still a press and a release.
    private static readonly Queue<(bool down, Vector2 position)> buttonChanges = [];
    private static readonly bool[] keysDown = new bool[4];
    private static readonly bool[] keysTapped = new bool[4];
    private static readonly Touch[] finger = new Touch[1];
    private static bool hasFinger;
    private static bool cancelRequested;
    private static bool backReported;
    private static readonly List<char> keysReported = [];
    private static readonly List<char> keysPressedNow = [];
    private static Vector2 latestPosition = new(-1, -1);
    private static float latestWheel;

    /// <summary>The "Horizontal" axis: -1, 0 or 1.</summary>
    public static float horizontal { get; private set; }

    /// <summary>The name of Enter, either of them, for <see cref="reportKeyPress"/>.</summary>
    public const char ENTER = '\n';

    /// <summary>The "Vertical" axis: -1, 0 or 1.</summary>
    public static float vertical { get; private set; }
    public static Vector2 mousePosition { get; private set; }
    public static bool fire1Held { get; private set; }
    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool backPressed { get; private set; }
    /// <summary>The keys that went down in this frame, named as <see cref="reportKeyPress"/> names them.</summary>
    public static IReadOnlyList<char> keysPressed => keysPressedNow;
    public static ReadOnlySpan<Touch> touches => finger.AsSpan(0, hasFinger ? 1 : 0);

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    internal static float wheel { get; private set; }

    public static void reportKey(ArrowKey key, bool down)
    {
        keysDown[(int)key] = down;
        keysTapped[(int)key] |= down;
    }

    public static void reportPointer(Vector2 position) => latestPosition = position;
    public static void reportButton(bool down) => buttonChanges.Enqueue((down, latestPosition));
    public static void reportWheel(float notches) => latestWheel += notches;

    /// <summary>The key that backs out: Escape on a desktop.</summary>
    public static void reportBack() => backReported = true;

    /// <summary>
    /// A key went down, named by what it carries on a US keyboard ('M', ' '), which is its place on every other layout too.
    /// </summary>
    public static void reportKeyPress(char key)
    {
        // Twice in one frame is one press: the handler would see the same screen both times.
        if (!keysReported.Contains(char.ToUpperInvariant(key)))
            keysReported.Add(char.ToUpperInvariant(key));
    }

    internal static void releaseAll()
    {
        Array.Clear(keysDown);
        Array.Clear(keysTapped);
        backReported = false;
        keysReported.Clear();
        cancelPointer();
    }

    /// <summary>
    /// Presses and releases that wait their turn were aimed at what was on screen when they were made. After a change of
    /// scene they would land on whatever now stands there: the second click of a double click on the map's button was the
    /// map's own way back, so the map closed again before it was ever seen.
    /// </summary>
    internal static void cancelPointer()
    {
        buttonChanges.Clear();
        latestWheel = 0;
        cancelRequested = true;
    }

    internal static void beginFrame()
    {
        horizontal = read(ArrowKey.Right) - read(ArrowKey.Left);
        vertical = read(ArrowKey.Up) - read(ArrowKey.Down);
        Array.Clear(keysTapped);
        (wheel, latestWheel) = (latestWheel, 0);
        (backPressed, backReported) = (backReported, false);
        keysPressedNow.Clear();
        keysPressedNow.AddRange(keysReported);
        keysReported.Clear();

        moveFinger();
    }

    private static void moveFinger()
    {
        var (wasHeld, before) = (fire1Held, mousePosition);
        mousePosition = latestPosition;
        if (cancelRequested)
            fire1Held = false;
        else if (buttonChanges.TryDequeue(out var change))
            (fire1Held, mousePosition) = change;

        var movement = wasHeld ? mousePosition - before : Vector2.Zero;
        var phase = (wasHeld, fire1Held) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => movement == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            _ => cancelRequested ? TouchPhase.Cancelled : TouchPhase.Ended,
        };
        finger[0] = new Touch(0, phase, mousePosition, movement);
        hasFinger = fire1Held || wasHeld;
        cancelRequested = false;
    }

    private static int read(ArrowKey key) => keysDown[(int)key] || keysTapped[(int)key] ? 1 : 0;
}
