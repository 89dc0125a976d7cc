using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>Finds a region's two images and turns them into records.</summary>
public static class RegionsLoader
{
    public static RegionPixels? loadSyncObj(string scene, int x, int y) => RegionPixels.load(getFilePath(scene, "", x, y));

    public static RegionPixels? loadSyncGround(string scene, int x, int y) => RegionPixels.load(getFilePath(scene, "g", x, y));

    /// <summary>Whether a point of the game's world has ground, loaded or not. Reads an image: not for every frame.</summary>
    public static bool imageHasGround(float x, float y) =>
        loadSyncGround(ScenesTracker.GAME, Region.getIndexForWorldPosition(x), Region.getIndexForWorldPosition(y))
            ?.getType(Cell.getIndexInRegionForWorldPosition(x), Cell.getIndexInRegionForWorldPosition(y)) != null;

    /// <summary>
    /// The decor of the menu's start region, by cell index: its top region, which shows the same images, lays the same,
    /// so that the backdrop wraps without a seam. Written only by the start region's build, which runs at once.
    /// </summary>
    internal static readonly Dictionary<int, string> menuDecorCache = [];

    public static RegionBuildSnapshot takeSnapshot(string scene, int x, int y)
    {
        var game = Instance.GET;
        // The menu looks the same at every visit.
        var seed = scene == ScenesTracker.MENU ? y : game.random.Next();
        var buildings = buildingsOf(x, y).Select(building => (building.type, building.x, building.y));
        var menuDecor = isMenuRegion(scene, y, MenuSceneCamPosition.getMaxRegionY()) ? new Dictionary<int, string>(menuDecorCache) : null;
        return new RegionBuildSnapshot(scene, seed, [.. buildings], game.player.xOrigin, game.player.yOrigin, menuDecor);
    }

    internal static bool isMenuRegion(string scene, int y, int menuY) => scene == ScenesTracker.MENU && y == menuY;

    /// <summary>
    /// Safe on any thread. None for a region without images, beyond the map; a region with only one of its two has lost
    /// the other, and the game is not played without it.
    /// </summary>
    public static Region? load(RegionBuildSnapshot snapshot, int x, int y)
    {
        var (objects, ground) = (loadSyncObj(snapshot.scene, x, y), loadSyncGround(snapshot.scene, x, y));
        if (objects != null && ground != null)
            return build(snapshot, objects, ground, x, y);
        if (objects != null || ground != null)
            throw new DamagedFileException($"assets/{getFilePath(snapshot.scene, objects == null ? "" : "g", x, y)}.png", "it is missing");
        return null;
    }

    public static Region build(RegionBuildSnapshot snapshot, RegionPixels pixelsObj, RegionPixels pixelsGround, int x, int y)
    {
        var site = new RegionSite(new Region(x, y), snapshot, pixelsObj);
        new GroundPass(site, pixelsGround).run();
        new ObjectPass(site).run();
        site.layDecor();
        return site.region;
    }

    /// <summary>Puts what the player has built into a region, each building once. Main thread only.</summary>
    /// <remarks>A region of the world save has copies, and lacks the newest if the game was killed before saving it.</remarks>
    public static void addPlayerBuildings(Region region)
    {
        foreach (var building in buildingsOf(region.globalIndexX, region.globalIndexY))
        {
            if (region.findChunkForPosition(building.x, building.y) is not { } chunk)
                continue;

            chunk.objects.Find(copy => ProjectUtils.isSameTypeAndOrigin(copy, building))?.removeFromCurrentChunk();
            region.add(building, chunk);
        }

        foreach (var bonus in Instance.GET.player.buildings.get())
        {
            var x = bonus.calcGlobalX();
            var y = bonus.calcGlobalY();
            if (region.findChunkForPosition(x, y) is not { } chunk)
                continue;

            ProjectUtils.findTypeInPositionInChunk(chunk, ObjFactory.BUILD_POINT, x, y)?.removeFromWorld();
            if (ProjectUtils.findTypeInPositionInChunk(chunk, bonus.type, x, y) == null)
                region.add(ObjFactory.create(bonus.type, x, y), chunk);
        }
    }

    private static List<BaseObj> buildingsOf(int x, int y) =>
        Instance.GET.buildController.getBuildings().GetValueOrDefault(new XYInt2(x, y)) ?? [];

    private static string getFilePath(string scene, string prefix, int x, int y) =>
        scene == ScenesTracker.MENU ? $"regions/menu/{prefix}{x}_{replaceMaxMenuRegionY(y)}" : $"regions/{prefix}{x}_{y}";

    /// <summary>The menu's top region repeats its first, where the camera wraps.</summary>
    private static int replaceMaxMenuRegionY(int y) =>
        y == MenuSceneCamPosition.getMaxRegionY() ? MenuSceneCamPosition.getStartRegionY() : y;
}
