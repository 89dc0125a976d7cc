/*
 * Checks how much of the world the camera shows, and how the menu's camera moves by itself, under
 * a drag and past the end of its loop. Each test hands its body to Play, which supplies a running
 * game. The body moves the pointer and lets frames pass, then compares the view, the camera and
 * the scene's objects with worked figures.
 */
namespace Treadlands.Tests;

public class CameraTests
{
    private static MenuSceneCamPosition menu => Instance.GET.menuCamPosition;

    [Theory]
    [InlineData(1920, 1080, 1000, 562.5f)]
    [InlineData(1080, 1920, 562.5f, 1000)]
    public void theLongerSideShowsAThousandPointsAroundTheTank(
        int width, int height, float across, float up) => Play.inArena(game =>
    {
        game.resize(width, height);
        Assert.Equal((across, up), (view.width, view.height));
        Assert.Equal(Arena.CENTRE + new Vector2(across, up) / 2, Camera.main!.screenToWorld(Screen.size));
        // A point exactly on the edge counts as off screen, while one 30 points beyond it with a
        // reach of 31 still overlaps the view by a point.
        Assert.False(view.isOnScreen(view.right, Arena.CENTRE.Y));
        Assert.True(view.isOnScreen(view.right + 30, Arena.CENTRE.Y, 31));
    });

    [Fact]
    public void theMenuDriftsFollowsADragAndWraps() => Play.inMenu(game =>
    {
        var before = menu.y;
        game.run(1);
        Assert.Equal(111.6f, menu.y - before, 2f);

        game.point(new Vector2(20, 100), down: true);
        before = menu.y;
        game.point(new Vector2(20, 612), down: true);
        // The pointer went 512 pixels, which is 400 points at 1000 points to 1280 pixels. That
        // took the camera below its range, so one loop of 6200 was added. No drift is mixed into
        // this frame.
        Assert.Equal(before - 400 + 6200, menu.y, 0.01f);

        // A press that lands on a button is no drag: the drift goes on under it.
        game.point(new Vector2(20, 612), down: false);
        var play = game.element("Play").get<UiRect>().screenPosition;
        game.point(play, down: true);
        before = menu.y;
        game.point(play + new Vector2(0, 200), down: true);
        Assert.Equal(before + 111.6f / 60, menu.y, 0.01f);
    });

    [Fact]
    public void theViewIsMeasuredBeforeTheCameraMovesOn() => Play.inMenu(game =>
    {
        var camera = Camera.main!.obj;
        var drawn = camera.y;
        game.step();
        // The view must still hold the position from before the step, although the camera has
        // since drifted by about 111.6 / 60 = 1.86 points.
        Assert.Equal(drawn, view.getCamWorldY(), 0.01f);
        Assert.True(camera.y > drawn + 1);
    });

    [Fact]
    public void cloudsKeepTheirSpacingAndTheirPlacesOnScreenAcrossTheWrap() => Play.inMenu(game =>
    {
        List<Vector2> clouds() =>
        [
            .. Scenes.roots.Where(root => root.name.StartsWith("cloud-") && root.isLive)
                .Select(root => root.position - new Vector2(menu.x, menu.y)).OrderBy(it => it.Y),
        ];

        game.run(3);
        var drifted = clouds();
        Assert.All(drifted.Zip(drifted.Skip(1)), pair => Assert.Equal(434, pair.Second.Y - pair.First.Y, 0.01f));
        Assert.InRange(drifted[0].Y, -992, -372);
        // The last cloud may lie at most one spacing above 372, as 372 + 434 = 806, so no gap
        // opens at the top.
        Assert.InRange(drifted[^1].Y, 372, 806);
        Assert.All(drifted, cloud => Assert.InRange(cloud.X, -372, 310));

        game.point(new Vector2(20, 100), down: true);
        var beforeWrap = clouds();
        game.point(new Vector2(20, 612), down: true);
        Assert.Equal(beforeWrap.Count, clouds().Count);
        Assert.All(beforeWrap.Zip(clouds()), pair => Assert.Equal(pair.First, pair.Second, (a, b) => Vector2.Distance(a, b) < 0.01f));
    });

    [Fact]
    public void theMenusTwoEndsLookAlike() => Play.inMenu(_ =>
    {
        // Each end turns what can move, and has birds of its own, by its own luck; the top end lays the other's stones
        // and logs unturned.
        static bool isTurnedByLuck(BaseObj it) => it.isMovable || it.type is ObjFactory.DECOR_STONE or ObjFactory.DECOR_WOOD;
        // Positions are reduced to their place within the region and then sorted, so neither the
        // region's own offset nor the order of its chunks can make two equal ends differ.
        static IEnumerable<(string, float, float, float)> contents(int regionY) =>
            world.regions.get(0, regionY)!.chunks.Cast<Chunk>()
                .SelectMany(chunk => chunk.decor.Select(it => (it.type, it.x, it.y, it.rotation)).Concat(chunk.objects
                    .Where(it => it.type != ObjFactory.BIRD_01)
                    .Select(it => (it.type, it.originX, it.originY, isTurnedByLuck(it) ? 0 : it.originRotation))))
                .Select(it => (it.type, it.Item2, Region.getInRegionPosition(it.Item3), it.Item4))
                .Order();

        // Two empty regions would also be equal, so this keeps the comparison below from passing
        // on nothing.
        Assert.NotEmpty(contents(1));
        Assert.Equal(contents(1), contents(3));
    });
}
