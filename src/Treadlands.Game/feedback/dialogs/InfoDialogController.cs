using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A message that OK or the background closes.</summary>
public sealed class InfoDialogController : Dialog
{
    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Info");

    public Label textView = null!;

    /// <summary>Whatever id it is given, even one that others leave out.</summary>
    protected override bool isCounted => true;

    public static void showDialog(string text, int communicationId)
    {
        if (PREFAB.instantiate<InfoDialogController>() is not { } dialog)
            return;
        dialog.textView.text = text;
        dialog.communicationId = communicationId;
    }

    public void onOkClick() => close();
}
