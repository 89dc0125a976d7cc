namespace Treadlands.Game.Core;

/// <summary>Tells the world about the life of the menu scene.</summary>
public sealed class MenuSceneDataInvoker : Component
{
    protected override void onStart()
    {
        Instance.init();
        Instance.GET.gameData.onMenuSceneStart();
    }

    protected override void onUpdate() => Instance.GET.gameData.onMenuSceneUpdate();

    protected override void onDestroy() => Instance.GET.gameData.onMenuSceneDestroy();
}
