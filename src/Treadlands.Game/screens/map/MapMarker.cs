using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Screens;

/// <summary>A kind of pulsing mark on the map. The kinds differ only in their template.</summary>
public sealed class MapMarker(string name)
{
    public static readonly MapMarker STATION = new("map-station");
    public static readonly MapMarker BUILD_POINT = new("map-build-point");
    public static readonly MapMarker BUILDED = new("map-builded");
    public static readonly MapMarker BOSS = new("map-boss");
    public static readonly MapMarker ARTIFACT_NEW = new("map-artifact-new");
    public static readonly MapMarker ARTIFACT_TAKEN = new("map-artifact-taken");
    public static readonly MapMarker PLAYER_POINT = new("map-player-point");
    public static readonly MapMarker QUEST = new("map-quest-target");

    private readonly PrefabCache prefab = new("prefabs/map/" + name);

    /// <summary>Marks a world point. A cell's point lands in the middle of the cell's pixel.</summary>
    public void create(float worldX, float worldY)
    {
        var point = MapController.toMapUnits(worldX + Cell.HALF_CELL, worldY + Cell.HALF_CELL);
        prefab.instantiate(point.X, point.Y);
    }
}
