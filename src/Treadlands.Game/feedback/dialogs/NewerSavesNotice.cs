using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>
/// The one thing in a scene opened on saves that a newer version of the game wrote: it says so, names the folder, and
/// its button quits. Playing on them would show a world laid out for another version, and lose all that was done in it.
/// </summary>
public sealed class NewerSavesNotice : Component
{
    public static string text =>
        $"{Texts.newerSaves}\n\n{Texts.newerSavesLayout} {RegionsVersion.getLastVersion()}\n" +
        $"{Texts.newerSavesLayoutKnown} {RegionsVersion.CURRENT}\n{DataFolder.folder}";

    protected override void onStart()
    {
        TextsManager.initIfNot();
        InfoDialogController2.showUntilConfirmed(text, ActiveCommunications.NOT_COUNTED, Application.quit);
    }
}
