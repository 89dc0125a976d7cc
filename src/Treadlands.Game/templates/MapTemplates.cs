/*
 * Defines the templates for the map's tiles and markers, and draws its grid. The define method
 * only registers templates, which MapCell and MapMarker later instantiate by path, while grid
 * builds its lines at once. Both measure in tile sides taken from MapController, so tiles and
 * lines stay aligned.
 */
using Treadlands.Game.Screens;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>The map's tiles and markers, in map units.</summary>
public static class MapTemplates
{
    /// <summary>
    /// The grid lies above the masks, so it shows over unexplored regions too. A marker's glow
    /// takes the listed layer and its picture the next one up.
    /// </summary>
    private const int TILES = 0, MASKS = 1, GRID = 2, PLACES = 10, QUEST = 20, PLAYER = 30;
    private const float GRID_STEPS_PER_TILE = 5;

    /// <summary>
    /// The names must match those that MapMarker asks for.
    /// </summary>
    private static readonly (string name, string sprite, string glow, float width, int layer)[] MARKERS =
    [
        ("map-station", "station", "gold-mid", 3.2f, PLACES),
        ("map-build-point", "build-point", "tech-light", 2.5f, PLACES),
        ("map-builded", "built", "tech-mid", 2.5f, PLACES),
        ("map-boss", "boss", "enemy-mid", 3.8f, PLACES),
        ("map-artifact-new", "artifact", "plasma-mid", 3.4f, PLACES),
        ("map-artifact-taken", "artifact-taken", "steel-mid", 2.5f, PLACES),
        ("map-quest-target", "quest", "gold-light", 4, QUEST),
        ("map-player-point", "player", "player-light", 3.4f, PLAYER),
    ];

    private static float tileSide => MapController.getPointsInCellScaled();

    public static void define()
    {
        // With a pixel for each cell, an image is CELLS_IN_REGION / PIXELS_PER_UNIT wide, and this
        // scale stretches it to exactly one tile side.
        Template.define("prefabs/map/map-cell", o => o
            .scaled(tileSide * MapCell.PIXELS_PER_UNIT / Region.CELLS_IN_REGION)
            .with(new SpriteRenderer { layer = TILES })
            .child("shadow", shadow => shadow.with(new SpriteRenderer { layer = MASKS })));

        foreach (var (name, sprite, glow, width, layer) in MARKERS)
        {
            Template.define("prefabs/map/" + name, o => o
                .sprite("map/" + sprite, layer + 1, size: sizeFor("map/" + sprite, width))
                .child("glow", halo => halo
                    .sprite("ui/glow", layer, Resources.color(glow), sizeFor("ui/glow", 2.6f * width))
                    .with(new AlphaCyclicAnim { alphaStart = 1, alphaVectorAndSpeed = -1 })));
        }
    }

    /// <summary>A chart's lines over the whole table of regions, so that panning over the unknown still shows.</summary>
    public static void grid()
    {
        var chart = new SceneObject("Grid");
        var length = RegionsCache.MAX_INDEX * tileSide;
        // Runs up to and including the last step, which draws the far edge.
        for (var step = 0; step <= RegionsCache.MAX_INDEX * GRID_STEPS_PER_TILE; step++)
        {
            var along = step * tileSide / GRID_STEPS_PER_TILE;
            // Every fifth step falls on a border between tiles and is brighter; step 7, at 1.4
            // tiles, is faint.
            var color = Resources.color("player-light").withAlpha(step % GRID_STEPS_PER_TILE == 0 ? 0.2f : 0.09f);
            line(new(along, 0), new(along, length), color);
            line(new(0, along), new(length, along), color);
        }

        void line(Vector2 start, Vector2 end, Color color) =>
            chart.add(new LineRenderer { layer = GRID, color = color, width = 0.12f, start = start, end = end });
    }

    /// <summary>
    /// Gives a scale, not a width: a sprite 2 units wide that should measure 3.2 gets 1.6.
    /// </summary>
    private static float sizeFor(string sprite, float width) => width / Resources.sprite(sprite).bounds.width;
}
