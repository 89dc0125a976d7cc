/*
 * Forwards the scene's start, updates, pause and destruction to the shared GameData, which
 * outlives the scene.
 */
namespace Treadlands.Game.Core;

/// <summary>Tells the world about the life of the game scene.</summary>
public sealed class GameSceneDataInvoker : Component
{
    protected override void onStart()
    {
        // Settings come first, so that they are initialised before the world starts.
        Settings.initIfNot();
        Instance.GET.gameData.onGameSceneStart();
    }

    protected override void onUpdate() => Instance.GET.gameData.onGameSceneUpdate();

    protected override void onLateUpdate() => Instance.GET.gameData.onGameSceneLateUpdate();

    protected override void onApplicationPause(bool paused)
    {
        // Only the pause is passed on, not the return.
        if (paused)
            Instance.GET.gameData.onGameScenePause();
    }

    protected override void onDestroy() => Instance.GET.gameData.onGameSceneDestroy();
}
