/*
 * Builds a configurable message dialog and returns it for further setup. showDialog sets the text,
 * the id, the OK listener and the ways to close; the chained setters then adjust order, colour,
 * labels and the cancel listener. The click handlers close through Dialog.close, which destroys
 * the dialog before it runs a listener.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A message or a question, with listeners for OK and Cancel. The background runs neither.</summary>
public sealed class InfoDialogController2 : Dialog
{
    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Info 2");

    public Label textView = null!, textViewOk = null!, textViewCancel = null!;
    public SceneObject cancelBtn = null!;
    public Button okBtn = null!;
    public Graphic bgImage = null!;
    private Action? okListener, cancelListener;
    private bool canCloseByBgClick;

    public static InfoDialogController2? showDialog(
        string text, int communicationId, Action? okListener, bool cancelBtnEnabled, bool canCloseByBgClick)
    {
        // Without an instance the caller gets null, so a chain of setters has to begin with a null
        // check.
        if (PREFAB.instantiate<InfoDialogController2>() is not { } dialog)
            return null;
        dialog.textView.text = text;
        // Dialog reads the id in onStart to count the dialog and in onDestroy to uncount it, so it
        // must be set before the start and keep its value until the end.
        dialog.communicationId = communicationId;
        dialog.okListener = okListener;
        dialog.cancelBtn.active = cancelBtnEnabled;
        // Without a cancel button OK is the only answer, which calls for the other set of keys.
        dialog.okBtn.keys = cancelBtnEnabled ? Button.CONFIRMING_KEYS : Button.ONLY_ANSWER_KEYS;
        dialog.canCloseByBgClick = canCloseByBgClick;
        return dialog;
    }

    /// <summary>A message that OK or the background closes, and nothing more.</summary>
    public static InfoDialogController2? showSimpleOneBtn(string text, int communicationId = ActiveCommunications.NOT_COUNTED) =>
        showDialog(text, communicationId, null, cancelBtnEnabled: false, canCloseByBgClick: true);

    /// <summary>A message that only OK closes.</summary>
    public static void showUntilConfirmed(string text, int communicationId, Action? okListener = null) =>
        showDialog(text, communicationId, okListener, cancelBtnEnabled: false, canCloseByBgClick: false);

    public InfoDialogController2 setCanvasOrder(int num)
    {
        obj.get<Canvas>().sortingOrder = num;
        return this;
    }

    public InfoDialogController2 setBgColor(Color color)
    {
        bgImage.color = color;
        return this;
    }

    public InfoDialogController2 setCancelListener(Action listener)
    {
        // Runs only from onCancelClick; a background click closes without it.
        cancelListener = listener;
        return this;
    }

    public InfoDialogController2 setOkText(string text)
    {
        relabel(textViewOk, text);
        return this;
    }

    public InfoDialogController2 setCancelText(string text)
    {
        relabel(textViewCancel, text);
        return this;
    }

    public void onOkClick() => close(okListener);

    public void onCancelClick() => close(cancelListener);

    public override void onBgClick()
    {
        // When this is false the click is ignored, without even the sound that close() plays.
        if (canCloseByBgClick)
            close();
    }
}
