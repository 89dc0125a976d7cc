using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Screens;

/// <summary>The map's camera: starts on the player, pans by keys and by drag, and stays near what has been explored.</summary>
public sealed class MapCamUpdater(Camera cam) : Component
{
    /// <summary>Map units along the longer side of the screen.</summary>
    private const float LONG_SIDE = 110;

    // In regions, from the lower left corners of the lowest and the highest explored one.
    private const float REACH_BELOW = 0.25f, REACH_ABOVE = 0.75f;

    private Rect bounds;

    /// <summary>The map point that a drag keeps under the pointer.</summary>
    private Vector2? grabbed;

    protected override void onStart()
    {
        var game = Instance.GET;
        obj.position = MapSettings.savedPos ?? MapController.toMapUnits(game.player.x, game.player.y);

        var (min, max) = game.openedMapController.calcOpenedRegionsBounds();
        Log.info($"openedBounds x: {min.X} / {max.X}   y: {min.Y} / {max.Y}");
        bounds = new Rect(min - new Vector2(REACH_BELOW), max + new Vector2(REACH_ABOVE)).scaled(Region.CELLS_IN_REGION);
    }

    protected override void onLateUpdate()
    {
        cam.orthographicSize = LONG_SIDE / 2 * Screen.height / Math.Max(Screen.width, Screen.height);
        var keys = new Vector2(Input.horizontal, Input.vertical);
        // The keys move the map under the pointer, so a drag takes hold anew after them, or the view would jump back.
        if (keys != Vector2.Zero)
            grabbed = null;
        var step = keys != Vector2.Zero ? keys : dragStep();
        obj.position = Vector2.Clamp(obj.position + step, bounds.min, bounds.max);
    }

    protected override void onDestroy() => MapSettings.onMapSceneDestroy(obj.position);

    // The mouse is a finger too.
    private Vector2 dragStep()
    {
        if (Input.touches is not [var touch, ..])
            return Vector2.Zero;
        var point = cam.screenToWorld(touch.position);
        if (touch.phase == TouchPhase.Began || grabbed == null)
            grabbed = point;
        return grabbed.Value - point;
    }
}
