namespace Treadlands.Headless;

/// <summary>An empty field in place of the first region, the tank in its middle: no change of the map moves it.</summary>
public static class Arena
{
    private const int REGION = 10;
    private const int SIDE = Region.CELLS_IN_REGION;

    public static readonly Vector2 CENTRE = new(REGION * Region.POINTS_IN_REGION + SIDE / 2 * Cell.POINTS_IN_CELL);

    public static Player player => Instance.GET.player;

    /// <summary>The record of the player's tank.</summary>
    public static BaseObj tank => ProjectUtils.findPlayerBaseObject() ?? throw new InvalidOperationException("There is no tank");

    /// <summary>The world point so many cells from the middle.</summary>
    public static Vector2 at(float cellsX, float cellsY) => CENTRE + new Vector2(cellsX, cellsY) * Cell.POINTS_IN_CELL;

    /// <summary>Starts the game scene there, with the tips already read. A stored game goes on where it was.</summary>
    /// <param name="plan">What the region's image holds, by cells from the middle.</param>
    public static void startInArena(
        this HeadlessGame game, string ground = ObjFactory.GRASS_01, (string type, int x, int y)[]? plan = null)
    {
        game.replaceRegion(REGION, REGION, ground, plan);
        var isNewGame = Prefs.getFloat("player_x_origin") == 0;
        if (isNewGame)
        {
            foreach (var key in new[] { "player_x", "player_x_origin" })
                Prefs.setFloat(key, CENTRE.X);
            foreach (var key in new[] { "player_y", "player_y_origin" })
                Prefs.setFloat(key, CENTRE.Y);
            markTipsRead();
        }

        game.loop.start(ScenesTracker.GAME);
        if (isNewGame)
            clearScatter();
        game.step(3);
    }

    public static void markTipsRead()
    {
        foreach (var tip in new[] { "tip_01", "tip_02", "tip_03", "tip_05" })
            Prefs.setInt(tip, 1);
    }

    /// <summary>Makes a region an empty field, from the next time that it is built.</summary>
    public static void replaceRegion(
        this HeadlessGame game, int x, int y, string ground = ObjFactory.GRASS_01, (string type, int x, int y)[]? plan = null)
    {
        var objects = plainImage(default);
        foreach (var (type, cellsX, cellsY) in plan ?? [])
            objects.pixels[(SIDE / 2 + cellsY) * SIDE + SIDE / 2 + cellsX] = Color.fromHex(type).toPixel();
        game.host.replaceShippedFile($"assets/regions/{x}_{y}.png", objects.encodePng());
        game.host.replaceShippedFile($"assets/regions/g{x}_{y}.png", plainImage(Color.fromHex(ground).toPixel()).encodePng());
    }

    /// <summary>Adds an object so many cells from the middle, as if the region had held it.</summary>
    public static BaseObj spawn(string type, float cellsX, float cellsY)
    {
        var point = at(cellsX, cellsY);
        var record = ObjFactory.create(type, point.X, point.Y);
        record.updateBaseChunk(true);
        return record;
    }

    /// <summary>Puts the tank at a world point, anywhere in the world, and lets the world stream in.</summary>
    public static void teleport(this HeadlessGame game, Vector2 point)
    {
        game.all<PlayerMovement>().Single().obj.position = point;
        (player.x, player.y) = (point.X, point.Y);
        game.step(4);
    }

    private static Bitmap plainImage(Pixel pixel) => new(SIDE, SIDE, [.. Enumerable.Repeat(pixel, SIDE * SIDE)]);

    /// <summary>Every region is built with some loose stones, logs and birds.</summary>
    private static void clearScatter()
    {
        foreach (var chunk in Instance.GET.gameData.regions.get(REGION, REGION)!.chunks)
        {
            var scatter = chunk.objects.FindAll(it => BaseObj.isActiveDecorType(it.type) || it.type == ObjFactory.BIRD_01);
            foreach (var record in scatter)
            {
                record.removeFromCurrentChunk();
                record.destroy();
            }
        }
    }
}
