using Treadlands.Game.Core;
using Treadlands.Game.Progression;
using Treadlands.Game.World;

namespace Treadlands.Game.Screens;

/// <summary>The map of the explored world.</summary>
public sealed class MapController : Component
{
    /// <summary>The width of a region's tile, in map units.</summary>
    public static float getPointsInCellScaled() => 0.78125f * CELL;

    public static Vector2 toMapUnits(float worldX, float worldY) =>
        new Vector2(worldX, worldY) * getPointsInCellScaled() / Region.POINTS_IN_REGION;

    public static List<XYInt> getRegionsIndices() => RegionsCache.getRegionsIndices();

    protected override void onStart()
    {
        var game = Instance.GET;
        // The map may be the first scene of the process.
        Settings.initIfNot();
        game.openedMapController.loadAllSavedToCache();
        game.buildController.loadIfNot();
        game.player.loadIfNeeded();

        foreach (var (x, y) in getRegionsIndices())
            MapCell.create(x, y);
        MapMarker.PLAYER_POINT.create(game.player.x, game.player.y);
        if (game.player.currentQuest is { type: not Quest.TYPE_EMPTY } quest)
            MapMarker.QUEST.create(quest.targetX, quest.targetY);
        Analytics.log(Analytics.EVENT_MAP_OPEN);
    }
}
