using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The component that carries a dialog's handlers. Closing a dialog destroys it.</summary>
public abstract class Dialog : Component
{
    /// <summary>Above 0, it is among the open dialogs from start to destruction, which holds steering and new quests.</summary>
    public int communicationId { get; protected set; } = ActiveCommunications.NOT_COUNTED;

    /// <summary>Whether this dialog counts among the open ones while it exists.</summary>
    protected virtual bool isCounted => communicationId > 0;

    public virtual void onBgClick() => close();

    /// <summary>Plays the click, destroys the dialog, and runs what the button stands for.</summary>
    protected void close(Action? listener = null)
    {
        ClickSound.createIfNeeded();
        // Before the listener: one that fails must not leave open a dialog that nothing else closes.
        obj.destroy();
        listener?.Invoke();
    }

    /// <summary>Writes over the text that a label's template gives it.</summary>
    protected static void relabel(Label label, string text)
    {
        label.obj.get<LocalText>().stopAndDisable();
        label.text = text;
    }

    protected override void onStart()
    {
        if (isCounted)
            Instance.GET.activeCommunications.openedNow.Add(communicationId);
    }

    protected override void onDestroy()
    {
        if (isCounted)
            Instance.GET.activeCommunications.openedNow.Remove(communicationId);
    }
}
