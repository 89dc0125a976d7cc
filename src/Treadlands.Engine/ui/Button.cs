namespace Treadlands.Engine;

/// <summary>Runs its handler when the pointer is pressed and released on its element or the children.</summary>
public sealed class Button(Action onClick) : Component
{
    /// <summary>The keys that press a message's only answer, besides the back key: Enter and the space bar.</summary>
    public const string ONLY_ANSWER_KEYS = "\n ";

    /// <summary>
    /// The key that presses the yes of a question: Enter alone. In play the space bar drives the round button that opens
    /// such questions, so a second press of it must not buy or leave.
    /// </summary>
    public const string CONFIRMING_KEYS = "\n";

    /// <summary>The dimmed ground behind a dialog: it does not light up, and a click on a child is not a click on it.</summary>
    public bool isBackdrop { get; init; }

    /// <summary>The control that the back key presses: a dialog's cancel, close or only button, a screen's way back.</summary>
    public bool isBack { get; set; }

    /// <summary>The keys that click it, each named as <see cref="Input.reportKeyPress"/> names it.</summary>
    public string keys { get; set; } = "";

    internal float highlight => isBackdrop || Pointer.hovered != this ? 0 : Pointer.pressed == this ? -0.18f : 0.12f;

    /// <summary>The button that a click at a screen point would press.</summary>
    public static Button? at(Vector2 screenPoint)
    {
        var element = Canvas.elementAt(screenPoint)?.obj;
        return element?.tryGetInParents<Button>() is { isRunning: true } button && (!button.isBackdrop || button.obj == element)
            ? button
            : null;
    }

    internal void click() => Log.guard(onClick);
}
