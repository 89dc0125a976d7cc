/*
 * Builds a region's map tile out of the saved ground, the objects, the buildings and the
 * explored-area mask. A region without a mask in the cache gets only a black cover and loads no
 * images. Otherwise the ground pixels are recoloured in place and objects drawn over them, then
 * the player's buildings, and the mask becomes the shadow sprite above the result. Markers are
 * separate objects, created along the way as each object is drawn. The mask cache must be filled
 * before tiles are created, as MapController does.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Screens;

/// <summary>One region's tile: its images in map colours under its explored-area mask, with markers of what was seen.</summary>
public sealed class MapCell
{
    public const float PIXELS_PER_UNIT = 100;

    private static readonly PrefabCache PREFAB = new("prefabs/map/map-cell");
    private static readonly Color STONE_REPLACE_COLOR = new(0.7f, 0.7f, 0.7f);
    private static readonly Color TREE_REPLACE_COLOR = new(0.2f, 0.7f, 0.2f);
    private static readonly Color BARRAGE_REPLACE_COLOR = new(0.5f, 0.5f, 0.5f);
    private static readonly Color STATION_COLOR = Color.YELLOW;
    private static readonly Color CONTRAST_GROUND_COLOR = new(0.3f, 0.3f, 0.3f);

    private readonly OpenedMapRegion mask;
    private readonly RegionPixels image;

    private MapCell(OpenedMapRegion mask, RegionPixels image) => (this.mask, this.image) = (mask, image);

    /// <summary>
    /// Made at the first unexplored region and then shared by the other unexplored tiles.
    /// </summary>
    private static Sprite black => field ??= Sprite.fromBitmap(OpenedMapRegion.getPixelsDefault(), PIXELS_PER_UNIT);
    private static Player player => Instance.GET.player;

    public static void create(int indexX, int indexY)
    {
        var side = MapController.getPointsInCellScaled();
        if (PREFAB.instantiate(side * indexX, side * indexY) is not { } tile)
            return;
        var shadow = tile.find("shadow").get<SpriteRenderer>();
        if (Instance.GET.openedMapController.cache.get(indexX, indexY) is not { } mask)
        {
            shadow.sprite = black;
            return;
        }

        var cell = new MapCell(mask, RegionsLoader.loadSyncGround(ScenesTracker.GAME, indexX, indexY)!);
        cell.recolour(RegionsLoader.loadSyncObj(ScenesTracker.GAME, indexX, indexY)!);
        cell.applyBuildings();
        shadow.sprite = Sprite.fromBitmap(mask.pixels.bitmap, PIXELS_PER_UNIT);
        tile.get<SpriteRenderer>().sprite = Sprite.fromBitmap(cell.image.bitmap, PIXELS_PER_UNIT);
    }

    /// <summary>
    /// Null means that the object has no map colour and leaves the pixel as it is. The water's type
    /// is itself a hex colour, so it is parsed directly.
    /// </summary>
    private static Color? colorOfObject(string? type) => type switch
    {
        ObjFactory.TREE => TREE_REPLACE_COLOR,
        ObjFactory.STONE => STONE_REPLACE_COLOR,
        ObjFactory.BARRAGE or ObjFactory.BARRAGE_2 or ObjFactory.BARRAGE_3 => BARRAGE_REPLACE_COLOR,
        ObjFactory.STATION => STATION_COLOR,
        ObjFactory.WATER_2x2 => Color.fromHex(type),
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters: the contrast setting comes first and so overrides every
    /// ground. A type that no arm names is read as a hex colour and made opaque.
    /// </summary>
    private static Color colorOfGround(string type) => type switch
    {
        _ when MapSettings.contrastMap => CONTRAST_GROUND_COLOR,
        _ when isColourOf(type, ObjFactory.GRASS_01) => new Color(0.2f, 0.6f, 0.2f),
        _ when isColourOf(type, ObjFactory.GRASS_02) => new Color(0, 0.45f, 0.25f),
        _ when isColourOf(type, ObjFactory.DARK_GROUND) => new Color(0.25f, 0.25f, 0.25f),
        ObjFactory.SAND => new Color(0.95f, 0.75f, 0.35f),
        ObjFactory.DIRT => new Color(0.65f, 0.45f, 0.25f),
        _ => Color.fromHex(type).withAlpha(1),
    };

    // The grasses and the dark ground are known by their colour, whatever their opacity.
    private static bool isColourOf(string type, string ground) => type.AsSpan(0, 6).SequenceEqual(ground.AsSpan(0, 6));

    private void recolour(RegionPixels objects)
    {
        for (var x = 0; x < image.width; x++)
        {
            for (var y = 0; y < image.height; y++)
            {
                // Only ground types are recoloured: a clear pixel holds no ground, and an opaque one is no ground type.
                if (image.getPixel(x, y) is not { a: > 0 and < 255 } pixel)
                    continue;
                // The pixel's hex text, opacity included, is the ground's type. It must be read
                // before setPixel below overwrites it.
                var ground = pixel.toHex();
                var type = objects.getType(x, y);
                // Build points and bosses stand on a dim spot: the ground's own, see-through pixel.
                if (type is not ObjFactory.BUILD_POINT && (type == null || !ObjFactory.isBoss(type)))
                    image.setPixel(x, y, colorOfGround(ground).toPixel());
                drawObject(x, y, type);
            }
        }
    }

    private void applyBuildings()
    {
        // These come from the build controller and not from the region's object image, so they are
        // drawn after recolouring, or the ground would cover them.
        foreach (var building in Instance.GET.buildController.getBuildingsInRegionIndex(mask.globalIndexX, mask.globalIndexY))
        {
            var x = Cell.getIndexInRegionForWorldPosition(building.x);
            var y = Cell.getIndexInRegionForWorldPosition(building.y);
            drawObject(x, y, building.type);
        }
    }

    private void drawObject(int x, int y, string? type)
    {
        if (colorOfObject(type) is { } color)
            image.setPixel(x, y, color.toPixel());
        // A region once seen shows all its hints, on dark cells too.
        if (type == null)
            return;
        // Turns a pixel into a cell of the whole world: pixel 5 in region 2 is cell 2 *
        // CELLS_IN_REGION + 5. The player's buildings are looked up by this global cell.
        var cell = new XYInt2(mask.globalIndexX * Region.CELLS_IN_REGION + x, mask.globalIndexY * Region.CELLS_IN_REGION + y);
        markerOf(type, cell)?.create(Cell.getPositionForIndex(cell.x), Cell.getPositionForIndex(cell.y));
    }

    /// <summary>
    /// The guarded build point must stand before the plain one, so that a cell with a building gets
    /// BUILDED. An artifact's marker depends on whether the player holds it. Null means no marker.
    /// </summary>
    private static MapMarker? markerOf(string type, XYInt2 cell) => type switch
    {
        ObjFactory.STATION => MapMarker.STATION,
        ObjFactory.BUILD_POINT when player.buildings.getByGlobalCellPosition().ContainsKey(cell) => MapMarker.BUILDED,
        ObjFactory.BUILD_POINT => MapMarker.BUILD_POINT,
        _ when ObjFactory.isBoss(type) => MapMarker.BOSS,
        _ when ObjFactory.isArtifact(type) => player.artifacts.Contains(type) ? MapMarker.ARTIFACT_TAKEN : MapMarker.ARTIFACT_NEW,
        _ => null,
    };
}
