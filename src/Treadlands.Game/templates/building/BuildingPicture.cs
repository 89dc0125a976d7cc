using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>A building as the interface and the ghost show it: its name and its own sprites, from the bottom.</summary>
/// <param name="span">The world points across that a picture of it must hold.</param>
public sealed record BuildingPicture(string type, string name, float span, params BuildingPart[] parts)
{
    private const string DECOR = "terrain/buildings/";

    /// <summary>The kinds of build mode in the panel's order: the free ones, then those of each module.</summary>
    public static BuildingPicture[] kinds() =>
    [
        new(ObjFactory.BARRAGE, Texts.BUILD_WALL, 72, "terrain/barriers/wall"),
        new(ObjFactory.BARRAGE_2, Texts.BUILD_SANDBAGS, 72, "terrain/barriers/sandbags"),
        new(ObjFactory.BARRAGE_3, Texts.BUILD_TANK_TRAPS, 72, "terrain/barriers/teeth"),
        new(ObjFactory.STONE, Texts.BUILD_STONE, 76, "terrain/rocks/rock-1-granite"),
        tower(ObjFactory.STATION_TOWER_3, Texts.BUILD_LIGHT_TOWER, "tower-station-3"),
        new(ObjFactory.DEF_POINT, Texts.BUILD_DEF_POINT, 80, "objects/zones/shield-pad-on"),
        new(ObjFactory.STATION, Texts.BUILD_STATION, 100, "objects/station/house", BuildingPart.WINDMILL),

        new(ObjFactory.DEF_HEAL_POINT, Texts.BUILD_HEAL_POINT, 80, "objects/zones/repair-pad-on"),
        tower(ObjFactory.STATION_TOWER, Texts.BUILD_CANNON_TOWER, "tower-station"),
        tower(ObjFactory.STATION_TOWER_2, Texts.BUILD_TWIN_TOWER, "tower-station-2"),
        tower(ObjFactory.STATION_TOWER_4, Texts.BUILD_R_GUN_TOWER, "tower-station-4"),

        new(ObjFactory.BUILDING_007, Texts.BUILD_CONTAINERS, 72, DECOR + "containers"),
        new(ObjFactory.BUILDING_008, Texts.BUILD_HANGAR, 72, DECOR + "hangar"),
        new(ObjFactory.BUILDING_009, Texts.BUILD_RADAR, 72, DECOR + "radar", DECOR + "dish"),
        new(ObjFactory.BUILDING_WITH_PROPELLER, Texts.BUILD_TURBINE, 72, DECOR + "turbine", DECOR + "rotor"),
        new(ObjFactory.BUILDING_WITH_VENTIL, Texts.BUILD_VENT_HOUSE, 72,
            DECOR + "vent-house", BuildingPart.UPPER_FAN, BuildingPart.LOWER_FAN),
    ];

    /// <summary>Draws it in the middle of an interface element, so many canvas units across.</summary>
    public void drawIn(SceneObject element, float side)
    {
        var scale = side / span;
        foreach (var part in parts)
        {
            var piece = element.element("Picture").filling().shifted(part.x * scale, part.y * scale).at(0, 0, part.angle);
            piece.add(new Image { sprite = Resources.sprite(part.sprite), unitsPerPoint = scale });
        }
    }

    private static BuildingPicture tower(string type, string name, string art) =>
        new(type, name, 66, $"towers/{art}", new BuildingPart($"towers/{art}-top", angle: 45));
}
