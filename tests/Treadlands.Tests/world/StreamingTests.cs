/*
 * Checks which parts of the world are loaded and shown around the camera, and that nothing is left
 * over afterwards. The first tests drive ChunkWindow directly with a hand-made region, where
 * update is the call that rebuilds the window and refills the list of nearest records. The rest
 * run the game, teleporting, driving or changing scenes, and then look at regions, scene objects,
 * physics bodies and textures.
 */
using System.Runtime.CompilerServices;

namespace Treadlands.Tests;

public class StreamingTests
{
    /// <summary>
    /// Both ends are included, so 7 to 16 is ten chunks. Point 1426 is the middle of chunk 11 and
    /// 1353 lies in chunk 10; with the same view of 1000 both ends move down by one.
    /// </summary>
    [Theory]
    [InlineData(1426, 1000, 7, 16)]
    [InlineData(1353, 1000, 6, 15)]
    [InlineData(1353, 562, 8, 14)]
    [InlineData(1426, 700, 8, 15)]
    [InlineData(1353, 700, 7, 14)]
    public void theWindowLeansTheWayTheCameraDoes(float centre, int viewLength, int first, int last) =>
        Assert.Equal((first, last), ChunkWindow.range(centre, viewLength));

    [Fact]
    public void aViewWithoutSizeKeepsTheListAndOneThatHardlyChangesKeepsTheWindow()
    {
        var regions = new RegionsCache();
        var region = new Region(0, 0);
        regions.addIfNotContains(region);
        // Of no known kind, so that it needs no scene to be shown in.
        var record = new BaseObj("NO_SUCH", 1426, 1426) { isInteractable = true };
        region.add(record, region.getChunkForGlobalIndex(11, 11));
        var window = new ChunkWindow(regions);
        var nearest = new NearestCache();

        // Half of 1052 ends 30 points into a chunk, half of 1054 or 1055 31 points, which takes in one chunk more.
        window.update(1426, 1426, new Vector2(1052, 1052), nearest);
        var count = window.count;
        window.update(1426, 1426, new Vector2(1054, 1054), nearest);
        Assert.Equal(count, window.count);
        // The size is compared with the one the window was last built for, not with the last one
        // passed in. 1055 is only one point more than 1054 but three more than 1052, so slow
        // changes add up and do get noticed.
        window.update(1426, 1426, new Vector2(1055, 1055), nearest);
        Assert.True(window.count > count);

        record.removeFromCurrentChunk();
        // A view with no width leaves the list as it was, even though the record has already left
        // its chunk. The next call with the former size refills the list and drops the record.
        window.update(1426, 1426, new Vector2(0, 1055), nearest);
        Assert.Equal([record], nearest.cache);
        window.update(1426, 1426, new Vector2(1055, 1055), nearest);
        Assert.Empty(nearest.cache);
    }

    [Fact]
    public void aRegionJoinsTheWindowWhenTheWindowIsToldThatRegionsCameNotWhenTheCountGrows()
    {
        var regions = new RegionsCache();
        var window = new ChunkWindow(regions);
        var nearest = new NearestCache();
        var view = new Vector2(1000, 1000);
        window.update(1426, 1426, view, nearest);
        Assert.Equal(0, window.count);

        var region = new Region(0, 0);
        var chunk = region.getChunkForGlobalIndex(11, 11);
        var record = new BaseObj("NO_SUCH", 1426, 1426) { isInteractable = true };
        region.add(record, chunk);
        regions.addIfNotContains(region);
        window.update(1426, 1426, view, nearest);
        Assert.Equal(0, window.count);

        // Adding a region to the cache does not alert the window while the camera stands still.
        // Whoever adds one has to set this flag; update then rebuilds, refills the list in the
        // same call and resets the flag.
        window.needRebuildNearestAfterRegionLoaded = true;
        window.update(1426, 1426, view, nearest);
        // The view of 1000 spans chunks 7 to 16 on both axes, which is 10 × 10, all within region
        // (0, 0).
        Assert.Equal(100, window.count);
        Assert.True(chunk.isActive && !window.needRebuildNearestAfterRegionLoaded);
        Assert.Equal([record], nearest.cache);
    }

    /// <summary>
    /// Eleven cells are 682 points, and exactly that distance does not load yet. At y = 2500 the
    /// upper edge is 600 points away, so with x = 600 the side, upper and diagonal neighbours all
    /// come in.
    /// </summary>
    [Theory]
    [InlineData(682, 1500, "")]
    [InlineData(600, 1500, "9_10")]
    [InlineData(600, 2500, "10_11 9_10 9_11")]
    public void neighboursAreLoadedFromElevenCellsAway(float x, float y, string expected) => Play.inArena(game =>
    {
        game.teleport(new Vector2(31000 + x, 31000 + y));
        game.step(10);
        // The first region in the list is the one the player stands in. The names are sorted as
        // text, which puts 10_11 before 9_10 and makes the order of loading irrelevant.
        var neighbours = world.regions.getList().Skip(1).Select(it => $"{it.globalIndexX}_{it.globalIndexY}");
        Assert.Equal(expected, string.Join(' ', neighbours.Order()));
    });

    [Fact]
    public void noFrameShowsAHoleOnADriveOverASeamOrAfterARespawn() => Play.run(game =>
    {
        game.replaceRegion(10, 11);
        game.startInArena();
        game.teleport(Arena.at(0, 10));
        game.hold(ArrowKey.Up);
        // isViewCovered either fails the test or returns true. It has to come first in the
        // condition, or frames in which the second half is false would go unchecked.
        game.runUntil(() => isViewCovered() && player.y > Arena.at(0, 38).Y, mostSeconds: 15);
        game.hold();
        // The centre must have left the window, or the respawn below would find its ground still
        // in place and prove nothing.
        Assert.False(chunkAt(Arena.CENTRE).isActive);

        Arena.tank.kill();
        game.runUntil(() => isViewCovered() && view.isOnScreen(Arena.CENTRE.X, Arena.CENTRE.Y));
        game.step();
        Assert.True(Arena.tank.sceneObject.exists());
    });

    [Fact]
    public void aRecordHasASceneObjectOnlyInsideTheWindow() => Play.inArena(game =>
    {
        var stone = Arena.spawn(ObjFactory.STONE, 3, 0);
        var first = stone.sceneObject;
        var far = Arena.at(16, 0);
        stone.updatePosition(far.X, far.Y);
        game.step();
        // Leaving the window destroys the scene object and clears the link, while the record
        // itself lives on at its new position.
        Assert.True(first is { isDestroyed: true } && stone.sceneObject == null);

        // The stone is now three cells from the player, so the record gets a new scene object,
        // placed where the record was moved meanwhile.
        game.teleport(Arena.at(13, 0));
        Assert.Equal(far, stone.sceneObject?.position);
    });

    [Fact]
    public void groundHasSceneObjectsOnlyInsideTheWindowAndGetsThemBack() => Play.inArena(game =>
    {
        var chunk = chunkAt(Arena.CENTRE);
        var first = chunk.sceneObjectOf(0);
        Assert.NotNull(first);

        game.teleport(Arena.at(16, 0));
        Assert.True(first.isDestroyed && chunk.sceneObjectOf(0) == null);

        game.teleport(Arena.CENTRE);
        Assert.True(chunk.sceneObjectOf(0) is { isDestroyed: false } again && again != first);
        // The index passed to sceneObjectOf is that of the piece in decor, and each piece must be
        // back, not just the first.
        Assert.Equal(chunk.decor.Count, Enumerable.Range(0, chunk.decor.Count).Count(piece => chunk.sceneObjectOf(piece) != null));
    });

    [Fact]
    public void twentySceneChangesLeaveNothingBehind() => Play.inArena(game =>
    {
        (int, int, int) count() =>
            (Scenes.roots.Count(root => !root.name.StartsWith("dust")), Physics.bodyCount, world.nearestInteractable.cache.Count);

        Arena.spawn(ObjFactory.STONE, 2, 0);
        game.step(3);
        var atFirst = count();
        for (var i = 0; i < 20; i++)
        {
            // Too soon for the menu's other regions to be taken in: they must not turn up in the game.
            Instance.GET.scenes.loadMenu();
            game.step();
            Instance.GET.scenes.loadGame();
            game.step(6);
        }
        Assert.Equal(atFirst, count());
        Assert.Equal(1, world.regions.getCount());
    });

    /// <summary>The map makes textures of its own on every visit.</summary>
    [Fact]
    public void twentyToursOfTheScenesKeepNoMoreTexturesThanTwo() => Play.inArena(game =>
    {
        // The table holds its keys weakly, so listing a texture here does not keep it alive, and
        // collected ones drop out of the count.
        var drawn = new ConditionalWeakTable<Texture, object?>();
        int aliveAfter(int tours)
        {
            for (var i = 0; i < tours; i++)
            {
                foreach (var scene in new[] { ScenesTracker.MAP, ScenesTracker.MENU, ScenesTracker.GAME })
                {
                    Scenes.load(scene);
                    game.step(3);
                    foreach (var batch in game.loop.drawList.batches)
                        drawn.AddOrUpdate(batch.texture, null);
                }
            }
            GC.Collect();
            return drawn.Count();
        }

        game.run(1.5f);
        var atFirst = aliveAfter(tours: 2);
        // After 20 tours in all, no more textures may be alive than after two. The lower bound of
        // 1 makes sure that drawing was seen at all.
        Assert.InRange(aliveAfter(tours: 18), 1, atFirst);
    });

    /// <summary>Looks at what the camera showed in the frame just drawn, which the view catches up with a frame later.</summary>
    private static bool isViewCovered()
    {
        var half = CamUpdater.viewSize() / 2;
        var centre = Camera.main!.obj.position;
        foreach (var x in new[] { centre.X - half.X, centre.X + half.X })
        {
            foreach (var y in new[] { centre.Y - half.Y, centre.Y + half.Y })
            {
                // A ground piece is drawn around its position, not upwards from it. A point at 40
                // is therefore covered by the cell at 62, which the lookup finds only after half a
                // cell, 31, is added.
                var chunk = world.getChunkForPosition(x + Cell.HALF_CELL, y + Cell.HALF_CELL);
                Assert.True(chunk?.sceneObjectOf(0) != null, $"No ground at {x} / {y}");
            }
        }
        return true;
    }
}
