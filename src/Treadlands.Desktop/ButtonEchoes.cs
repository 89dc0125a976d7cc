namespace Treadlands.Desktop;

/// <summary>
/// Tells a click that the system delivers twice from the click itself. On X11 a press and release that reach the window
/// together, as a tap on a touchpad or a very quick click does, can come once more a fraction of a millisecond later, from
/// another of the pointer's devices. Taken as a second click, it closes the dialog that the first one opened and switches
/// build mode off again at once.
/// </summary>
public sealed class ButtonEchoes
{
    /// <summary>Nobody lifts a finger and presses again this fast; the second delivery comes well within it.</summary>
    private const ulong LEAST_NANOSECONDS_BETWEEN_CLICKS = 10_000_000;

    private ulong releasedAt;
    private bool wasReleased;
    private bool inEcho;

    /// <summary>Whether the press or release, at the event's time in nanoseconds, repeats the click before it.</summary>
    public bool isEcho(bool down, ulong timestamp)
    {
        if (down)
        {
            inEcho = wasReleased && timestamp - releasedAt < LEAST_NANOSECONDS_BETWEEN_CLICKS;
            return inEcho;
        }
        if (inEcho)
        {
            inEcho = false;
            return true;
        }
        (wasReleased, releasedAt) = (true, timestamp);
        return false;
    }
}
