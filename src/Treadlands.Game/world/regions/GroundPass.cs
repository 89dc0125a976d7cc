/*
 * Turns the ground image of a region under construction into ground pieces and a few loose
 * records, added to the shared RegionSite. The constructor reads the image into a grid, where null
 * means no ground. Then run walks the grid column by column, bottom to top, and layCell gives a
 * cell its tile, a transition or chance scatter, perhaps a bird, and a shadow. It goes before
 * ObjectPass, and both draw from site.random, so one draw more or less changes what follows for
 * the same seed.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>Lays a region's ground: tiles, transitions, edge shadows, and scattered decor, stones, logs and birds.</summary>
internal sealed class GroundPass
{
    private const int SIDE = Region.CELLS_IN_REGION;

    // Percent. The chance of decor drops after each piece and grows with each bare cell, which spreads it evenly.
    private const int DECOR_CHANCE_BASE = 40;
    private const int DECOR_CHANCE_AFTER_DECOR = 10;
    private const int DECOR_CHANCE_INCREMENT = 30;
    private const int RARE_CHANCE = 2;

    private const int BIRD_EDGE_CELLS = 3;
    private const float BIRD_SPACING = 10 * CELL;

    private static readonly string[] DECOR =
        [.. Enumerable.Range(1, ObjFactory.GROUND_DECOR_COUNT).Select(ObjFactory.groundDecor)];
    private static readonly string[] DECOR_FOR_TILES = [.. new[] { 4, 5, 6, 7, 11, 12, 13 }.Select(ObjFactory.groundDecor)];

    private readonly RegionSite site;
    private readonly Random random;
    private readonly GroundKind?[,] grounds = new GroundKind?[SIDE, SIDE];
    private readonly List<Vector2> birds = [];
    /// <summary>
    /// Carried from cell to cell along the walk: 40, then 70, then 100, so the third cell to roll
    /// is sure of a piece if the first two stay bare. After a piece it climbs through 10, 40, 70
    /// and 100.
    /// </summary>
    private int decorChance = DECOR_CHANCE_BASE;
    private readonly bool isMenuStart;

    // The cell being laid, and the ground around it, asked without a new closure for every cell.
    private int cellX, cellY;
    private readonly Func<int, int, GroundKind?> aroundCell;

    public GroundPass(RegionSite site, RegionPixels pixels)
    {
        this.site = site;
        random = site.random;
        isMenuStart = RegionsLoader.isMenuRegion(site.snapshot.scene, site.region.globalIndexY, MenuSceneCamPosition.getStartRegionY());
        // The cache is static, so an earlier build's choices must go before this one records its
        // own. The top region's snapshot copies the cache, and so has to be taken after this
        // region has run.
        if (isMenuStart)
            RegionsLoader.menuDecorCache.Clear();
        aroundCell = (dx, dy) => at(cellX + dx, cellY + dy);
        for (var x = 0; x < SIDE; x++)
        {
            for (var y = 0; y < SIDE; y++)
            {
                // Ground is drawn half transparent: an opaque pixel belongs to the other image and is no ground.
                if (pixels.getPixel(x, y).a < byte.MaxValue && pixels.getType(x, y) is { } code)
                    grounds[x, y] = GroundKind.find(code) ?? throw new InvalidDataException($"{code} at {x}, {y} is no ground.");
            }
        }
    }

    public void run()
    {
        for (var x = 0; x < SIDE; x++)
        {
            for (var y = 0; y < SIDE; y++)
            {
                if (grounds[x, y] is { } ground)
                    layCell(ground, x, y);
            }
        }
    }

    /// <summary>The one piece that laps over a cell, given the ground so many cells to the right of it and above it.</summary>
    public static (string piece, float rotation)? transitionOver(GroundKind ground, Func<int, int, GroundKind?> around)
    {
        // Missing ground counts as no neighbour here; shadowAt deals with it.
        GroundKind? other(int dx, int dy) => around(dx, dy) is { } neighbour && neighbour != ground ? neighbour : null;

        (string, float)? ifAbove(GroundKind neighbour, string piece, float rotation) =>
            neighbour.altitude > ground.altitude ? (piece, rotation) : null;

        // The first arm that matches decides, even when ifAbove answers null: sides come before
        // diagonals, and right before left. A cell whose only different neighbour is a higher one
        // on the right gets that neighbour's edge, turned by 180. Seen from the higher cell the
        // same border yields null, so it is not drawn twice.
        return (right: other(1, 0), left: other(-1, 0), up: other(0, 1), down: other(0, -1)) switch
        {
            ({ } right, _, not null, _) => ifAbove(right, right.corner, 90),
            ({ } right, _, _, { } down) => ifAbove(down, right.corner, 0),
            ({ } right, _, _, _) => ifAbove(right, right.edge, 180),
            (_, { } left, not null, _) => ifAbove(left, left.corner, 180),
            (_, { } left, _, { } down) => ifAbove(down, left.corner, -90),
            (_, { } left, _, _) => ifAbove(left, left.edge, 0),
            (_, _, _, { } down) => ifAbove(down, down.edge, 90),
            (_, _, { } up, _) => ifAbove(up, up.edge, -90),
            _ when other(1, 1) is { } upRight => ifAbove(upRight, upRight.smallCorner, 90),
            _ when other(1, -1) is { } downRight => ifAbove(downRight, downRight.smallCorner, 0),
            _ when other(-1, -1) is { } downLeft => ifAbove(downLeft, downLeft.smallCorner, -90),
            _ when other(-1, 1) is { } upLeft => ifAbove(upLeft, upLeft.smallCorner, 180),
            _ => null,
        };
    }

    private void layCell(GroundKind ground, int x, int y)
    {
        layTile(ground, x, y);
        (cellX, cellY) = (x, y);
        // aroundCell reads cellX and cellY, so they must be set before this call. A cell with a
        // transition gets no scattered decor, nor does one with an object in the other image.
        if (transitionOver(ground, aroundCell) is var (piece, pieceRotation))
            site.addDecor(piece, x, y, pieceRotation);
        else if (site.objectAt(x, y) == null)
            scatterDecor(ground, x, y);

        scatterBird(ground, x, y);
        if (shadowAt(x, y) is var (shadow, shadowRotation))
            site.addDecor(shadow, x, y, shadowRotation);
    }

    /// <summary>Beyond the region's edge the edge cell repeats, so nothing is drawn towards a seam.</summary>
    private GroundKind? at(int x, int y) => grounds[Math.Clamp(x, 0, SIDE - 1), Math.Clamp(y, 0, SIDE - 1)];

    private void layTile(GroundKind ground, int x, int y)
    {
        var chunk = site.region.getChunkForCell(x, y);
        // The walk reaches a chunk's corner, its lowest x and y, before its other cells, so the
        // flag set here keeps those from laying tiles of their own. The half-cell offset centres
        // the big tile on the four cells tested.
        if (RegionSite.isChunkCorner(x, y) && at(x + 1, y) == ground && at(x, y + 1) == ground && at(x + 1, y + 1) == ground)
        {
            chunk.isBigGround = true;
            site.addDecor(ground.bigTile, x, y, offset: new Vector2(Cell.HALF_CELL));
        }
        else if (!chunk.isBigGround)
        {
            site.addDecor(ground.code, x, y);
        }
    }

    private (string piece, float rotation)? shadowAt(int x, int y)
    {
        const string EDGE = ObjFactory.CELL_SHADOW_LEFT_0;
        const string CORNER = ObjFactory.CELL_SHADOW_LEFT_TOP_0;
        const string NOTCH = ObjFactory.CELL_SHADOW_LEFT_TOP_SMALL_0;

        bool isDrop(int dx, int dy) => at(x + dx, y + dy) == null;

        // One shadow at most is laid. Drops on the left and above give a corner, drops on the left
        // and right give just the left edge, and diagonals count only when no side drops.
        return (left: isDrop(-1, 0), right: isDrop(1, 0), up: isDrop(0, 1), down: isDrop(0, -1)) switch
        {
            (true, _, true, _) => (CORNER, 0),
            (true, _, _, true) => (CORNER, 90),
            (true, _, _, _) => (EDGE, 0),
            (_, true, true, _) => (CORNER, 270),
            (_, true, _, true) => (CORNER, 180),
            (_, true, _, _) => (EDGE, 180),
            (_, _, true, _) => (EDGE, 270),
            (_, _, _, true) => (EDGE, 90),
            _ when isDrop(-1, 1) => (NOTCH, 0),
            _ when isDrop(-1, -1) => (NOTCH, 90),
            _ when isDrop(1, 1) => (NOTCH, 270),
            _ when isDrop(1, -1) => (NOTCH, 180),
            _ => null,
        };
    }

    private void scatterDecor(GroundKind ground, int x, int y)
    {
        // Unique within the region, because y stays below SIDE.
        var cell = x * SIDE + y;
        if (site.snapshot.menuDecor is { } copied)
        {
            // The menu's top region lays the start region's choices, and draws none of its own.
            if (copied.TryGetValue(cell, out var type))
                site.addDecor(type, x, y);
            return;
        }

        if (roll(decorChance))
        {
            var choices = ground.code == ObjFactory.TILES ? DECOR_FOR_TILES : DECOR;
            remember(cell, site.addDecor(choices[random.Next(choices.Length)], x, y));
            decorChance = DECOR_CHANCE_AFTER_DECOR;
            return;
        }

        decorChance += DECOR_CHANCE_INCREMENT;
        // The second roll is made only when the first fails: a stone comes up in 2% of tries, a
        // log in 2% of the other 98%, or 1.96%.
        var loose = roll(RARE_CHANCE) ? ObjFactory.DECOR_STONE : roll(RARE_CHANCE) ? ObjFactory.DECOR_WOOD : null;
        if (loose != null && !isNearPlayerBuilding(site.positionOf(x, y)))
            remember(cell, site.addObject(loose, x, y, loose == ObjFactory.DECOR_STONE ? 90 * random.Next(4) : random.Next(360)).type);
    }

    private void remember(int cell, string type)
    {
        if (isMenuStart)
            RegionsLoader.menuDecorCache[cell] = type;
    }

    private bool isNearPlayerBuilding(Vector2 position) => site.snapshot.playerBuildings.Any(building =>
        ProjectMath.isNearRough(building.x, building.y, position.X, position.Y, BuildingSpacing.SUPPRESS_RESP_DIST));

    private void scatterBird(GroundKind ground, int x, int y)
    {
        // With 3 edge cells this accepts cells 4 to SIDE - 4.
        static bool isInland(int cell) => cell is > BIRD_EDGE_CELLS and < SIDE - BIRD_EDGE_CELLS;

        // The roll comes last, so a cell ruled out by its ground or place uses up no random
        // number.
        if (ground.code is ObjFactory.SAND or ObjFactory.DARK_GROUND || !isInland(x) || !isInland(y) || !roll(RARE_CHANCE))
            return;

        var position = site.positionOf(x, y);
        foreach (var bird in birds)
        {
            if (ProjectMath.isNearRough(bird, position, BIRD_SPACING))
                return;
        }
        birds.Add(position);
        site.addObject(ObjFactory.BIRD_01, x, y);
    }

    /// <summary>
    /// Next(100) gives 0 to 99, so 0 percent never succeeds and 100 always does.
    /// </summary>
    private bool roll(int percent) => random.Next(100) < percent;
}
