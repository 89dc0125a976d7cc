namespace Treadlands.Game.Core;

/// <summary>Keeps the camera on the player's tank, or on the menu's scrolling position, and publishes what it shows.</summary>
public sealed class CamUpdater : Component
{
    /// <summary>World points along the longer side of the screen.</summary>
    private const float LONG_SIDE = 1000;

    /// <summary>The size of the view that the camera was last given, in world points.</summary>
    private Vector2 shownSize;

    /// <summary>The size of the view in world points.</summary>
    public static Vector2 viewSize() => Screen.size * LONG_SIDE / Math.Max(Screen.width, Screen.height);

    protected override void onStart()
    {
        follow();
        measure();
    }

    // Measured where the camera still stands, so it is the view of the frame just shown; the next frame works with it.
    protected override void onLateUpdate()
    {
        measure();
        follow();
    }

    private void measure() => Instance.GET.camEdgesTracker.update(obj.position, shownSize);

    private void follow()
    {
        var game = Instance.GET;
        obj.position = game.gameData.isGameScene()
            ? game.player.position
            : new Vector2(game.menuCamPosition.x, game.menuCamPosition.y);
        shownSize = viewSize();
        obj.get<Camera>().orthographicSize = shownSize.Y / 2;
    }
}
