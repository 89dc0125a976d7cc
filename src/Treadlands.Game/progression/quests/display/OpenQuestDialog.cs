using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>The quest button: it tells what the current quest asks for.</summary>
public static class OpenQuestDialog
{
    public static void open()
    {
        ClickSound.createIfNeeded();
        var description = Instance.GET.questController.currentKind?.description ?? Texts.questDescEmpty;
        InfoDialogController2.showSimpleOneBtn(description, ActiveCommunications.QUEST_INFO);
    }
}
