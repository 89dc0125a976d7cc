using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;

using System.Runtime.InteropServices;

namespace Treadlands.Game.World;

/// <summary>The running world: streams it around the player or the menu's camera, and saves it. The scenes drive it.</summary>
public sealed class GameData
{
    private const int FRAMES_BETWEEN_SELF_CHECKS = 60;

    public readonly RegionsCache regions = new();
    public readonly NearestCache nearestInteractable = new();

    private readonly ChunkWindow window;

    /// <summary>The regions of the last save, which the next game scene starts from.</summary>
    private List<Region> savesCache = [];
    private RegionStreamer? streamer;
    private BaseObj? playerRecord;
    private Vector2 streamedAround;
    private bool inited;

    public GameData() => window = new ChunkWindow(regions);

    /// <summary>The menu or the game scene, whichever started last; the map scene leaves it as it is.</summary>
    public string scene { get; private set; } = "";

    public int nearestChunksCount => window.count;

    private static Instance game => Instance.GET;

    public bool isGameScene() => scene == ScenesTracker.GAME;

    public Chunk? getChunkForIndex(int x, int y) => regions.getChunk(x, y);

    public Chunk? getChunkForPosition(float x, float y) =>
        getChunkForIndex(Chunk.globalChunkIndexForPosition(x), Chunk.globalChunkIndexForPosition(y));

    public Region? getRegionForPosition(float x, float y) =>
        regions.get(Region.getIndexForWorldPosition(x), Region.getIndexForWorldPosition(y));

    public void onMenuSceneStart()
    {
        var menuStreamer = enter(ScenesTracker.MENU);
        game.menuCamPosition.reset();
        game.monetisation.initAdsIfNeeded();
        streamAround(game.menuCamPosition.x, game.menuCamPosition.y);
        // The start region has been built at once, and its decor is noted for the top region.
        for (var y = MenuSceneCamPosition.getStartRegionY() + 1; y <= MenuSceneCamPosition.getMaxRegionY(); y++)
            menuStreamer.request(0, y);
    }

    public void onMenuSceneUpdate()
    {
        game.menuCamPosition.cycle();
        streamAround(game.menuCamPosition.x, game.menuCamPosition.y);
    }

    public void onMenuSceneDestroy() => clean();

    public void onGameSceneStart()
    {
        enter(ScenesTracker.GAME);
        var player = game.player;
        player.loadIfNeeded();
        fillWorldFromCache();
        streamAround(player.x, player.y);

        playerRecord = ObjFactory.create(ObjFactory.PLAYER, player.x, player.y);
        playerRecord.isPlayer = true;
        playerRecord.originRotation = player.angle;
        // Listed from the start: a tank that was saved dead never moves, and only listed records come back to life.
        playerRecord.updateBaseChunk();
        playerRecord.getOrCreate();
        game.questController.onGameSceneStart();
    }

    public void onGameSceneUpdate()
    {
        streamAround(game.player.x, game.player.y);
        debugNearestDuplication();
        game.timeController.cycle();
        game.openedMapController.cycle();
        game.questController.cycle();
        game.buildController.cycle();
    }

    /// <summary>The camera follows a respawn within the frame, so the ground has to be there too.</summary>
    public void onGameSceneLateUpdate()
    {
        var player = game.player;
        if (!ProjectMath.isNearRough(player.position, streamedAround, CELL))
            streamAround(player.x, player.y);
    }

    public void onGameScenePause() => save();

    public void onGameSceneDestroy()
    {
        try
        {
            playerRecord?.removeFromCurrentChunk();
            playerRecord = null;
            savesCache = regionsNearPlayer();
            save();
        }
        finally
        {
            game.timeController.reset();
            game.questController.onGameSceneDestroy();
            clean();
        }
    }

    private RegionStreamer enter(string sceneName)
    {
        scene = sceneName;
        initIfNot();
        streamer = new RegionStreamer(regions, window, sceneName);
        return streamer;
    }

    private void initIfNot()
    {
        if (inited)
            return;

        inited = true;
        var startTime = TimeUtils.getMillis();
        preload();
        resetIfRegionsChanged();
        savesCache = WorldSave.read();
        game.openedMapController.loadAllSavedToCache();
        game.buildController.loadIfNot();
        Log.info("initIfNot time millis: " + (TimeUtils.getMillis() - startTime));
    }

    private static void preload()
    {
        Bubble.preload();
        Bubble2.preload();
        Crater01.preload();
        Explosion03.preload();
        Explosion03_2.preload();
        Explosion03_Laser.preload();
        Explosion04.preload();
        Explosion04_2.preload();
        Explosion04_3.preload();
        ShootEffect01.preload();
        PlasmaProj.preload();
        LaserLine.preload();
        Explosion04_3Plasma.preload();
        if (!Settings.soundsEnabled)
            return;

        TakeSound.preload();
        DestroySound01.preload();
        ShootSound01.preload();
        ShootSound02.preload();
        ShootSound08.preload();
        ShootSound09.preload();
        RocketLaunchSound.preload();
    }

    private static void resetIfRegionsChanged()
    {
        if (RegionsVersion.getLastVersion() == RegionsVersion.CURRENT || RegionsVersion.keepIfFromNewerGame())
            return;
        if (!RegionsVersion.isStored())
        {
            RegionsVersion.setLastVersion(RegionsVersion.CURRENT);
            return;
        }

        // A world that the new layout has no place for is kept for whoever wants it back, not deleted.
        var old = RegionsVersion.getLastVersion();
        var keptAside = WorldSave.keepAside($"layout-{old}",
            $"The world's layout changed from version {old} to {RegionsVersion.CURRENT}, and the world starts afresh.");
        var player = game.player;
        player.loadIfNeeded();
        (player.x, player.y) = (player.xOrigin, player.yOrigin);
        // An old world that is still in its place must not be read as the new layout's at the next start.
        if (keptAside)
            RegionsVersion.setLastVersion(RegionsVersion.CURRENT);
        player.save();
        Log.info("Reset world and position OK");
    }

    /// <summary>Whatever is dead in the saved regions waits its whole respawn interval again.</summary>
    private void fillWorldFromCache()
    {
        var now = TimeUtils.getMillis();
        foreach (var region in savesCache)
        {
            // A second copy of a region stays out, and must not take the player's buildings with it.
            if (!regions.addIfNotContains(region))
                continue;

            RegionsLoader.addPlayerBuildings(region);
            foreach (var chunk in region.chunks)
            {
                foreach (var record in chunk.objects)
                {
                    if (record.isDeath)
                        record.lastDeathTime = now;
                }
            }
        }
    }

    private void streamAround(float x, float y)
    {
        var viewSize = CamUpdater.viewSize();
        streamedAround = new Vector2(x, y);
        streamer?.update(x, y, viewSize);
        window.update(x, y, viewSize, nearestInteractable);
    }

    /// <summary>A record listed twice would be hit, healed and picked up twice.</summary>
    private void debugNearestDuplication()
    {
        if (!Application.isDebugBuild || Time.frameCount % FRAMES_BETWEEN_SELF_CHECKS != 0)
            return;
        var listed = CollectionsMarshal.AsSpan(nearestInteractable.cache);
        foreach (var record in listed)
        {
            var count = listed.Count(record);
            if (count != 1)
                Log.error($"Unexpected object count in nearest cache: {count}, {record.type}");
        }
    }

    private void save()
    {
        game.player.save();
        WorldSave.write(regionsNearPlayer());
        game.openedMapController.save();
        game.buildController.save();
    }

    /// <summary>The player's region and the neighbours that would be requested from here: four at most.</summary>
    private List<Region> regionsNearPlayer()
    {
        const float REACH = Region.POINTS_IN_REGION / 2 + RegionStreamer.LOAD_DISTANCE;
        static bool isNear(float position, int index) => MathF.Abs(position - (index + 0.5f) * Region.POINTS_IN_REGION) <= REACH;

        return [.. regions.getList().Where(r => isNear(game.player.x, r.globalIndexX) && isNear(game.player.y, r.globalIndexY))];
    }

    private void clean()
    {
        streamer = null;
        window.clear();
        regions.clear();
        nearestInteractable.clear();
    }
}
