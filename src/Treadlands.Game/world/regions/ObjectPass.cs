/*
 * Turns the opaque pixels of a region's objects image into records, added through the shared
 * RegionSite. Trees and wide water have placing rules of their own; other types get one record,
 * which is checked against the player's buildings and respawn point if it is interactable. It runs
 * after GroundPass and continues the same random sequence.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>Places one record for each pixel of a region's objects image.</summary>
internal sealed class ObjectPass(RegionSite site)
{
    public void run()
    {
        for (var x = 0; x < Region.CELLS_IN_REGION; x++)
        {
            for (var y = 0; y < Region.CELLS_IN_REGION; y++)
            {
                if (site.objectAt(x, y) is { } type)
                    place(type, x, y);
            }
        }
    }

    private void place(string type, int x, int y)
    {
        if (type == ObjFactory.TREE)
        {
            placeTree(x, y);
        }
        else if (type == ObjFactory.WATER_2x2)
        {
            // The pixel at the chunk's corner decides for the whole chunk; the same type on its
            // other cells adds nothing.
            if (RegionSite.isChunkCorner(x, y))
                site.addObject(type, x, y, offset: new Vector2(Cell.HALF_CELL));
        }
        else
        {
            var record = site.addObject(type, x, y);
            if (record.isMovable)
                record.rotation = record.originRotation = site.random.Next(360);
            if (record.isInteractable)
                suppressIfNeeded(record);
        }
    }

    /// <summary>A second kind of tree closes the gap between two neighbours.</summary>
    private void placeTree(int x, int y)
    {
        // Only right and up are checked, so a pair of trees gets one filler, not two. Past the
        // region's edge objectAt repeats the edge cell, so a tree in the last column counts as its
        // own right neighbour.
        var right = site.objectAt(x + 1, y);
        if (right == ObjFactory.TREE)
            site.addObject(ObjFactory.TREE_2, x, y, offset: new Vector2(Cell.HALF_CELL, 0));
        if (site.objectAt(x, y + 1) == ObjFactory.TREE)
            site.addObject(ObjFactory.TREE_2, x, y, offset: new Vector2(0, Cell.HALF_CELL));

        // Any object counts as a neighbour here, not only a tree; with both sides empty, the right
        // one decides and gives 90.
        site.addObject(ObjFactory.TREE, x, y, right == null ? 90 : site.objectAt(x - 1, y) == null ? -90 : 0);
    }

    /// <summary>What would stand too near the player's buildings or respawn point starts out dead.</summary>
    private void suppressIfNeeded(BaseObj record)
    {
        var snapshot = site.snapshot;
        var isCrowded = snapshot.playerBuildings.Any(it => BuildingSpacing.isSuppressedBy(record, it.type, it.x, it.y));
        // Artifacts stay alive beside buildings, but the respawn check below makes no exception
        // for them.
        if (isCrowded && !ObjFactory.isArtifact(record.type))
            HitController.makeDeath(record);

        if (ProjectMath.isNearRough(record.x, record.y, snapshot.respawnX, snapshot.respawnY, Cell.ALMOST_POINTS_IN_CELL))
        {
            HitController.makeDeath(record);
            Log.info($"Suppress resp by player resp: {record.type} / {record.x} / {record.y}");
        }
    }
}
