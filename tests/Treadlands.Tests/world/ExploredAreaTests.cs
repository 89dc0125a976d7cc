/*
 * Moves the player next to a region seam and checks that one look-around clears mask pixels on
 * both sides of it.
 */
namespace Treadlands.Tests;

public class ExploredAreaTests
{
    [Fact]
    public void aLookAroundNearARegionsEdgeExploresTheNeighbourToo() => Play.inArena(game =>
    {
        var masks = Instance.GET.openedMapController.cache;
        int explored(int x, int y) => masks.get(x, y)?.pixels.bitmap.pixels.Count(pixel => pixel.a == 0) ?? 0;

        // Cell (525, 504): its eleven rows reach one row into the region below.
        game.teleport(new Vector2(32550, 31248));
        game.run(1.1f);
        Assert.Equal(0, explored(10, 10));
        game.run(0.2f);
        // Row 504 is row 4 of region 10, so rows 499 to 509 leave one row of 11 cells below the
        // seam and ten rows above it.
        Assert.Equal((11, 110), (explored(10, 9), explored(10, 10)));
        Assert.True(masks.get(10, 9)!.isExplored(25, 49));
        Assert.False(masks.get(10, 9)!.isExplored(25, 48));
    });
}
