using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>
/// Tells the player, in whichever scene is open, that the game cannot save: once, and again when saving came back and
/// then failed anew. Without it only the log would know, and a player without one would play a whole run for nothing.
/// </summary>
public sealed class SavingTroubleNotice : Component
{
    /// <summary>In front of every other dialog.</summary>
    private const int ORDER = 50;

    private static int told;

    protected override void onUpdate()
    {
        var failed = DataFolder.timesSavingFailed;
        if (failed == told)
            return;
        told = failed;
        tell();
    }

    /// <summary>The cause as the player can act on it, then the system's own words and the folder.</summary>
    public static void tell()
    {
        var (kind, cause) = DataFolder.savingTrouble;
        var advice = kind switch
        {
            SavingTrouble.NoSpace => Texts.cannotSaveNoSpace,
            SavingTrouble.NotAllowed => Texts.cannotSaveNotAllowed,
            SavingTrouble.InTheWay => Texts.cannotSaveInTheWay,
            SavingTrouble.Unreadable => Texts.cannotSaveUnreadable,
            _ => Texts.cannotSaveOther,
        };
        var text = $"{Texts.cannotSave}\n{advice}\n\n{cause}\n{DataFolder.folder}";
        InfoDialogController2.showSimpleOneBtn(text)?.setCanvasOrder(ORDER);
    }
}
