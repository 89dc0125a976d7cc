namespace Treadlands.Bench;

/// <summary>What standing still and saving cost, in the real world.</summary>
public static class QuietSpot
{
    public static void measureGarbage(HeadlessGame game)
    {
        const int FRAMES = 6000;
        Arena.markTipsRead();
        game.start(ScenesTracker.GAME);
        Measure.warmUp(game);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.step(FRAMES);
        Measure.report("idle_bytes_per_frame", (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / FRAMES);
    }

    /// <summary>The first and slowest save of a run, until its last file is on the disk, where four regions meet.</summary>
    public static void measureSave(HeadlessGame game)
    {
        Arena.markTipsRead();
        game.start(ScenesTracker.GAME);
        (Settings.isGod, Settings.noWar) = (true, true);
        game.teleport(new Vector2(13, 14) * Region.POINTS_IN_REGION);
        Measure.warmUp(game);

        var saves = Enumerable.Range(0, 9).Select(_ => Measure.millis(() =>
        {
            Instance.GET.gameData.onGameScenePause();
            DataFolder.finishBackgroundWrites();
        })).ToList();
        Measure.report("save_ms", saves.Max());
        Measure.report("save_median_ms", saves.percentile(0.5));
    }
}
