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

    public static void tell() => InfoDialogController2.showSimpleOneBtn($"{Texts.cannotSave}\n\n{DataFolder.folder}")?.setCanvasOrder(ORDER);
}
