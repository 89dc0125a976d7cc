/*
 * Drives the game: each turn of run drains SDL's events into Input, settles whether the game is
 * paused or asleep, and then either waits for an event or runs a frame and sleeps off the rest of
 * its time. The flags that take sets while it handles events, lostFocus and anyEventTaken, steer
 * the next decision in run. Quit signals and Application's quit request are looked at between
 * turns, so no wait may be long.
 */
using System.Diagnostics;

namespace Treadlands.Desktop;

/// <summary>Turns the window's events into input and runs frames until the game or the user quits.</summary>
public sealed class MainLoop(GameLoop loop, Window window, AudioDevice audio)
{
    private const int MOST_FRAMES_PER_SECOND = 200;
    private const int PAUSED_FRAMES_PER_SECOND = 20;

    // Asleep, the loop still looks at the quit signals this often.
    private const int MOST_SLEEP_MILLISECONDS = 100;

    // By position, so that WASD is in the same place on every layout.
    private static readonly (ArrowKey key, SDL_Scancode arrow, SDL_Scancode letter)[] KEYS =
    [
        (ArrowKey.Left, SDL_Scancode.SDL_SCANCODE_LEFT, SDL_Scancode.SDL_SCANCODE_A),
        (ArrowKey.Right, SDL_Scancode.SDL_SCANCODE_RIGHT, SDL_Scancode.SDL_SCANCODE_D),
        (ArrowKey.Down, SDL_Scancode.SDL_SCANCODE_DOWN, SDL_Scancode.SDL_SCANCODE_S),
        (ArrowKey.Up, SDL_Scancode.SDL_SCANCODE_UP, SDL_Scancode.SDL_SCANCODE_W),
    ];

    private readonly HashSet<SDL_Scancode> keysDown = [];
    private readonly ButtonEchoes echoes = new();
    private bool lostFocus;
    private bool asleep;
    private bool anyEventTaken;
    private bool stillPictureShown;

    public void run(QuitSignals signals)
    {
        var lastStart = Stopwatch.GetTimestamp();
        while (!signals.received && !Application.quitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds;
            // Moves on even in a turn that only waits, so the first frame after a long sleep gets
            // the length of the last wait, about 100 ms, and not the whole sleep.
            lastStart = start;

            takeEvents();
            var hidden = window.isHidden;
            loop.setPaused(lostFocus || hidden);
            setAsleep(hidden);
            // Paused, the picture changes only with the window, so once it is up the loop waits for the window's events.
            if (asleep || (stillPictureShown && loop.isPaused && !anyEventTaken))
            {
                sleepUntilEvent();
                continue;
            }

            // Cleared only when a frame is about to run: an event taken in sleepUntilEvent leaves
            // it set, so the next turn draws a paused picture once more.
            anyEventTaken = false;
            if (loop.frame(seconds))
                window.show(loop.drawList);
            stillPictureShown = loop.isPaused;
            loop.useSpareTime();
            // Without a device, AudioDevice's feed never runs to draw on the mixer, so the mixer
            // is told here how much time has passed.
            if (!audio.isOpen)
                Mixer.skip(seconds);

            var rate = loop.isPaused ? PAUSED_FRAMES_PER_SECOND : MOST_FRAMES_PER_SECOND;
            // At 200 frames a second a turn has 5 ms: after 3 ms of work it sleeps 2. Where
            // showing the frame has already waited longer for the display, nothing is left and no
            // delay is added.
            var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>A minimised or hidden window draws nothing, and the game waits for the window's events without frames.</summary>
    private void setAsleep(bool hidden)
    {
        // The device is paused or resumed only on a change, not at every turn.
        if (hidden == asleep)
            return;
        asleep = hidden;
        audio.setAsleep(hidden);
    }

    private unsafe void sleepUntilEvent()
    {
        SDL_Event e;
        // Takes one event at most; takeEvents collects the others at the start of the next turn. A
        // timeout takes none and lets run check the quit signals.
        if (SDL_WaitEventTimeout(&e, MOST_SLEEP_MILLISECONDS))
            take(e);
    }

    private unsafe void takeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            take(e);
    }

    private void take(in SDL_Event e)
    {
        anyEventTaken = true;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                lostFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            // The guard itself carries out the command, and a key press that was one goes no
            // further. A repeat skips the guard, so holding F11 does not switch back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && isCommand(e.key.scancode, e.key.mod):
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                takeKey(e.key.scancode, e.key.down);
                if (e.key.down && !e.key.repeat && nameOf(e.key.scancode) is { } name)
                    Input.reportKeyPress(name);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.reportPointer(window.toScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !echoes.isEcho(e.button.down, e.button.timestamp):
                Input.reportPointer(window.toScreen(e.button.x, e.button.y));
                // Reported after the pointer's place, so that the press counts where it happened
                // even if no motion event came before it.
                Input.reportButton(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Joins both directions in one number: a turn to the right lowers it just as a
                // turn down does.
                Input.reportWheel(e.wheel.y - e.wheel.x);
                break;
        }
    }

    /// <summary>Escape backs out; F11 and Alt+Enter switch between the window and the full screen.</summary>
    private bool isCommand(SDL_Scancode code, SDL_Keymod modifiers)
    {
        // Enter without Alt falls through to the default and still reaches the game as a key
        // press.
        var alt = (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0;
        switch (code)
        {
            case SDL_Scancode.SDL_SCANCODE_ESCAPE:
                Input.reportBack();
                return true;
            case SDL_Scancode.SDL_SCANCODE_F11:
            case SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER when alt:
                window.switchFullScreen();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A letter, the space bar or Enter, by its place: the letter that a US keyboard has there.</summary>
    private static char? nameOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => (char)('A' + (code - SDL_Scancode.SDL_SCANCODE_A)),
        SDL_Scancode.SDL_SCANCODE_SPACE => ' ',
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Input.ENTER,
        _ => null,
    };

    private void takeKey(SDL_Scancode code, bool down)
    {
        if (down)
            keysDown.Add(code);
        else
            keysDown.Remove(code);
        foreach (var (key, arrow, letter) in KEYS)
        {
            // Two keys share one direction, so it stays down until both are up: with A and Left
            // held, letting go of A still reports Left as down.
            if (code == arrow || code == letter)
                Input.reportKey(key, keysDown.Contains(arrow) || keysDown.Contains(letter));
        }
    }
}
