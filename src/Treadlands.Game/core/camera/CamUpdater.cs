namespace Treadlands.Game;

/// <summary>Keeps the camera on the player's tank, or on the menu's scrolling position, and publishes what it shows.</summary>
public sealed class CamUpdater : Component
{
    /// <summary>World points along the longer side of the screen.</summary>
    private const float LONG_SIDE = 1000;

    /// <summary>The size of the view in world points.</summary>
    public static Vector2 viewSize() => Screen.size * LONG_SIDE / Math.Max(Screen.width, Screen.height);

    protected override void onStart() => follow();

    protected override void onLateUpdate() => follow();

    private void follow()
    {
        var game = Instance.GET;
        var target = game.gameData.isGameScene()
            ? game.player.position
            : new Vector2(game.menuCamPosition.x, game.menuCamPosition.y);
        var size = viewSize();
        obj.position = target;
        obj.get<Camera>().orthographicSize = size.Y / 2;
        game.camEdgesTracker.update(target, size);
    }
}
