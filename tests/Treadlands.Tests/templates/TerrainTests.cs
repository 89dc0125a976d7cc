/*
 * Puts terrain into a live arena and judges it by what a player would notice. One test reads the
 * tank's position while it slides along a wall. The other two inspect pixels of game.picture(), so
 * what they see depends on the camera and on the steps run before the picture is taken.
 */
namespace Treadlands.Tests;

public class TerrainTests
{
    [Fact]
    public void aTankSlidesAlongAMixedWallWithoutCatchingOrEntering() => Play.inArena(game =>
    {
        string[] kinds = [ObjFactory.STONE, ObjFactory.TREE, ObjFactory.TREE, ObjFactory.BARRAGE_2, ObjFactory.BUILDING_002];
        // Fills 18 neighbouring cells; adding 2 keeps the index from going negative, so x = -2
        // takes kinds[0].
        for (var x = -2; x < 16; x++)
            Arena.spawn(kinds[(x + 2) % kinds.Length], x, 1);
        game.hold(ArrowKey.Up, ArrowKey.Right);
        game.run(1.5f);

        // Taken after 1.5 s of pushing, when the tank already rests against the wall.
        var wall = player.y;
        for (var i = 0; i < 50; i++)
        {
            var before = player.x;
            game.run(0.1f);
            // A catch on a seam between two kinds would drop a 0.1 s advance below 8.
            Assert.InRange(player.x - before, 8, 15);
            Assert.Equal(wall, player.y, tolerance: 1);
        }
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(541, 963)]
    public void theDropNeverShowsBetweenTiles(int width, int height) => Play.inArena(game =>
    {
        game.resize(width, height);
        // Magenta marks a gap: (255, 0, 255) passes the pixel test below, since 255 > 0 + 70.
        Camera.main!.background = new Color(1, 0, 1);
        game.all<Canvas>().ForEach(canvas => canvas.obj.active = false);
        game.hold(ArrowKey.Up, ArrowKey.Left);
        for (var i = 0; i < 4; i++)
        {
            game.run(0.23f);
            Assert.DoesNotContain(game.picture().pixels, pixel => Math.Min(pixel.r, pixel.b) > pixel.g + 70);
        }
    });

    [Fact]
    public void blocksOfWaterJoinAndHaveAShoreAllAround() => Play.inArena(game =>
    {
        // A cross: every kind of shore, in every rotation.
        Vector2[] blocks = [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        var middle = new Vector2(-4.5f, -0.5f);
        foreach (var block in blocks)
            Arena.spawn(ObjFactory.WATER_2x2, middle.X + block.X * 2, middle.Y + block.Y * 2);
        game.step(2);
        var picture = game.picture();

        bool showsWater(Vector2 block)
        {
            // Offsets are taken from the screen's middle, so this holds only while the camera
            // stays on the arena's centre.
            var point = Screen.size / 2 + (middle + block * 2) * Cell.POINTS_IN_CELL * Camera.main!.pixelsPerUnit;
            var pixel = picture.pixels[(int)point.X + (int)point.Y * picture.width];
            return pixel.b > pixel.g;
        }

        foreach (var arm in blocks[1..])
        {
            var across = new Vector2(-arm.Y, arm.X);
            // In units of one block an arm ends at 1.5 and is 0.5 wide to each side, so 1.3 is
            // water and 1.6 is shore.
            Assert.All([arm * 0.5f, arm * 0.5f + across * 0.4f, arm * 1.3f], point => Assert.True(showsWater(point)));
            Assert.All([arm * 1.6f, arm + across * 0.6f, arm - across * 0.6f], point => Assert.False(showsWater(point)));
        }
    });
}
