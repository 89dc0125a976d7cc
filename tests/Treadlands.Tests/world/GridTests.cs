/*
 * Pins down the arithmetic and the caches that the world lookups rest on. The first test turns
 * positions into cell, chunk and region indices just below and exactly on a border. The others fix
 * how long a cached region and a list of nearest records stay valid for whoever holds them.
 */
namespace Treadlands.Tests;

public class GridTests
{
    /// <summary>A cell's object stands at its lower corner, so a position belongs to the cell that starts at or below it.</summary>
    [Theory]
    [InlineData("cell", 61.9f, 0)]
    [InlineData("cell", 62, 1)]
    [InlineData("nearest cell point", 30.9f, 0)]
    [InlineData("nearest cell point", 31, 62)]
    [InlineData("chunk", 123.9f, 0)]
    [InlineData("chunk", 124, 1)]
    [InlineData("region", 3099.9f, 0)]
    [InlineData("region", 3100, 1)]
    [InlineData("cell in region", 3100 + 62 * 49 + 61, 49)]
    [InlineData("cell in region", 6200, 0)]
    public void aPositionBelongsToTheSquareThatStartsAtOrBelowIt(string conversion, float position, float expected) =>
        Assert.Equal(expected, conversion switch
        {
            "cell" => Cell.getIndexForPosition(position),
            "nearest cell point" => Cell.roundToCell(position),
            "chunk" => Chunk.globalChunkIndexForPosition(position),
            "region" => Region.getIndexForWorldPosition(position),
            _ => Cell.getIndexInRegionForWorldPosition(position),
        });

    [Fact]
    public void theFirstRegionOfAnIndexStaysUntilTheCacheIsCleared()
    {
        var cache = new RegionsCache();
        var first = new Region(10, 12);
        Assert.True(cache.addIfNotContains(first));
        Assert.False(cache.addIfNotContains(new Region(10, 12)));
        Assert.Equal((first, 1), (cache.get(10, 12), cache.getCount()));
        // Chunks are looked up by global index, with 25 of them along a region's side, so column 3
        // of region 10 is 253.
        Assert.Same(first.chunks[3, 4], cache.getChunk(10 * 25 + 3, 12 * 25 + 4));

        cache.clear();
        Assert.Equal((null, 0), (cache.get(10, 12), cache.getCount()));
    }

    [Fact]
    public void aListBeingReadOutlivesTheNextFillButNotTheOneAfter()
    {
        var nearest = new NearestCache();
        var record = new BaseObj(ObjFactory.STONE, 0, 0);
        void fill(params BaseObj[] records)
        {
            nearest.prepareToFill();
            foreach (var it in records)
                nearest.add(it);
            nearest.endFill();
        }

        fill(record);
        // This is the cache's own list, not a copy. The empty fill below leaves it alone, but the
        // prepareToFill after that clears it, so a reader must let go of it by then.
        var taken = nearest.cache;
        fill();
        Assert.Equal([record], taken);
        Assert.Empty(nearest.cache);

        nearest.prepareToFill();
        Assert.Empty(taken);
    }
}
