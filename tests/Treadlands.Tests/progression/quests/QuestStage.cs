namespace Treadlands.Tests;

/// <summary>The arena with empty fields for the first quest regions, and the steps that quest tests share.</summary>
public static class QuestStage
{
    public const int TARGET_CELL = 25;

    public static Quest quest => player.currentQuest;
    public static Vector2 target => new(quest.targetX, quest.targetY);
    public static float cellsToTarget => Vector2.Distance(playerPosition, target) / Cell.POINTS_IN_CELL;

    /// <summary>Starts a game with quests. Each region marks one cell for each type, from its middle upwards.</summary>
    public static void startWithQuests(this HeadlessGame game, params int[] types)
    {
        const int SIDE = Region.CELLS_IN_REGION;
        var marks = new RegionPixels(new Bitmap(SIDE, SIDE, new Pixel[SIDE * SIDE]));
        foreach (var (i, type) in types.Index())
            marks.setPixel(TARGET_CELL, TARGET_CELL + i, Color.fromHex($"00FFD{type}FF").toPixel());
        foreach (var (x, y) in QuestTargets.possibleRegions1)
        {
            game.replaceRegion(x, y);
            game.host.replaceShippedFile($"assets/regions/q/{x}_{y}.png", marks.bitmap.encodePng());
        }

        Tip04.setWasOpened();
        game.framesPerSecond = 20;
        game.startInArena();
    }

    /// <summary>Makes a quest the current one, so many cells from the arena's middle.</summary>
    public static void assign(int type, float cellsX, float cellsY)
    {
        var point = Arena.at(cellsX, cellsY);
        (quest.type, quest.targetX, quest.targetY) = (type, point.X, point.Y);
    }

    public static float awaitQuest(this HeadlessGame game) =>
        game.runUntil(() => quest.type != Quest.TYPE_EMPTY, mostSeconds: 100);

    /// <summary>The enemies and wrecks within ten cells or so of a point.</summary>
    public static List<BaseObj> castAround(Vector2 point) => ProjectUtils.getObjectsFromNearestChunks(point.X, point.Y, 5)!
        .FindAll(it => it.alliance == Alliance.ENEMY || it.type is ObjFactory.BROKEN_TANK_01 or ObjFactory.BROKEN_TANK_02);
}
