using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>The store button of the menu and of the build panel.</summary>
public sealed class StoreBtnController : GuardedButton
{
    private const int ORDER_IN_GAME = 6;

    public void onStoreBtnClick()
    {
        if (!acceptPress())
            return;
        if (StoreDialogController.showDialog() is { } dialog && Instance.GET.gameData.isGameScene())
            dialog.obj.get<Canvas>().sortingOrder = ORDER_IN_GAME;
    }
}
