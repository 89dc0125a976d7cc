/*
 * Checks when the game hands out a quest, which type it picks, and which region it leads to. Most
 * tests start a game with startWithQuests, limited to certain types where given, and measure with
 * awaitQuest how long the next quest takes. Conditions that hold quests back are set up first and
 * lifted later, to show that the search goes on by itself. Stored values have to be in Prefs
 * before startWithQuests, which is where the game picks them up.
 */
using static Treadlands.Tests.QuestStage;

namespace Treadlands.Tests;

/// <summary>When quests come, which ones, and where they lead.</summary>
public class QuestSearchTests
{
    [Theory]
    [InlineData("station never used")]
    [InlineData("enemy")]
    [InlineData("pick-up")]
    [InlineData("offer")]
    [InlineData("dialog")]
    public void aQuestWaitsForAQuietSecond(string obstacle) => Play.run(game =>
    {
        game.startWithQuests();
        // Each arm sets up its obstacle at once and returns the action that removes it, which is
        // run later as clear.
        var clear = obstacle switch
        {
            "enemy" => enemyAt(5.5f),
            "pick-up" => Arena.spawn(ObjFactory.RESOURCES, 2, 2).removeFromCurrentChunk,
            "offer" => offerABorder(),
            "dialog" => InfoDialogController2.showSimpleOneBtn("", ActiveCommunications.TIPS)!.onOkClick,
            _ => forgetStation(),
        };
        // The first quest is due after about 31 seconds, so 35 without one shows that the obstacle
        // held it back.
        game.run(35);
        Assert.Equal(Quest.TYPE_EMPTY, quest.type);

        clear();
        Assert.InRange(game.awaitQuest(), 0.95f, 1.45f);

        static Action enemyAt(float cells)
        {
            var dummy = Dummy.spawn(cells, 0);
            dummy.alliance = Alliance.ENEMY;
            return dummy.removeFromCurrentChunk;
        }

        static Action offerABorder()
        {
            offer(ActiveCommunications.LVL_BORDER_1);
            return offers.Clear;
        }

        static Action forgetStation()
        {
            Prefs.setInt("config_opened", 0);
            return Tip04.setWasOpened;
        }
    });

    [Fact]
    public void questsChangeTypeAndRegionAndEveryThirdComesLater() => Play.run(game =>
    {
        game.startWithQuests(1, 2, 3, 4, 5);
        game.framesPerSecond = 10;
        player.artifacts.Add(ObjFactory.ARTIFACT_01);
        // The player stands in region 10_11, one above the start, so the three regions accepted
        // below are neighbours of that one.
        game.teleport(Arena.at(0, Region.CELLS_IN_REGION));
        var (waits, types, regions) = (new List<float>(), new List<int>(), new List<XYInt>());
        for (var i = 0; i < 8; i++)
        {
            // Enemies and pick-ups near the player delay a quest, so they are cleared away to keep
            // the measured waits clean.
            foreach (var scatter in world.nearestInteractable.cache.Where(it => !it.isPlayer))
            {
                scatter.removeFromCurrentChunk();
                scatter.destroy();
            }
            // Rounding down to tens hides the short checks at the end: a wait of 31 seconds counts
            // as 30.
            waits.Add(MathF.Floor(game.awaitQuest() / 10) * 10);
            types.Add(quest.type);
            if (quest.type != Quest.TYPE_ARTIFACT)
                regions.Add(new XYInt(Region.getIndexForWorldPosition(target.X), Region.getIndexForWorldPosition(target.Y)));
            // The quest is completed directly, without a drive, and the next wait starts here.
            Instance.GET.questController.complete(quest.type);
        }

        Assert.Equal([30, 60, 90, 60, 60, 90, 60, 60], waits);
        // Artifact quests come fourth and seventh, after three and six completed quests.
        Assert.Equal([3, 6], types.Index().Where(it => it.Item == Quest.TYPE_ARTIFACT).Select(it => it.Index));
        // The six windows of three cover all eight quests, so a type may return after two others
        // at the earliest.
        Assert.All(Enumerable.Range(0, 6), i => Assert.Distinct(types.GetRange(i, 3)));
        Assert.All(regions, region => Assert.Contains(region, new XYInt[] { new(10, 12), new(11, 11), new(11, 12) }));
        Assert.All(regions.Zip(regions.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(
            ["Analytics: quest_01", "Analytics: quest_02", "Analytics: quest_03", "Analytics: quest_05"],
            game.host.messages.Select(it => it.message).Where(it => it.StartsWith("Analytics: quest")));
    });

    /// <summary>
    /// Both numbers count: with 9 completed a quest is due at 2 held but not at 5, and with 24 it
    /// is due at 7 but not at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 9, true)]
    [InlineData(3, 0, true)]
    [InlineData(5, 9, false)]
    [InlineData(6, 6, false)]
    [InlineData(7, 24, true)]
    [InlineData(8, 24, false)]
    public void artifactQuestsGrowRarer(int held, int completed, bool isDue) =>
        Assert.Equal(isDue, QuestController.isArtifactDue(held, completed));

    [Fact]
    public void noQuestLeadsIntoThePlayersBase() => Play.run(game =>
    {
        game.startWithQuests(Quest.TYPE_DESTROY);
        player.artifacts.Add(ObjFactory.ARTIFACT_01);
        // One stone in a region's building list makes it count as a base, and this is done for
        // every region that a quest could choose.
        var bases = QuestTargets.possibleRegions1.Select(region =>
        {
            var point = Arena.at(50 * (region.x - 10) + 2, 50 * (region.y - 10) - 2);
            var buildings = Instance.GET.buildController.getBuildingsInRegionIndex(region.x, region.y);
            buildings.Add(ObjFactory.create(ObjFactory.STONE, point.X, point.Y));
            return buildings;
        }).ToList();
        game.run(45);
        Assert.Equal(Quest.TYPE_EMPTY, quest.type);

        bases.ForEach(buildings => buildings.Clear());
        // The overdue quest comes within seconds of the regions being freed, without another full
        // wait.
        Assert.InRange(game.awaitQuest(), 0, 3.3f);
    });

    /// <summary>
    /// The rows are two unknown types, two positions where no quest can lie, and an artifact name
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData(99, 32000, "")]
    [InlineData(-1, 32000, "")]
    [InlineData(Quest.TYPE_DESTROY, -1e30f, "")]
    [InlineData(Quest.TYPE_SOS_FIX, 500, "")]
    [InlineData(Quest.TYPE_ARTIFACT, 32000, "nonsense")]
    public void aStoredQuestThatCannotBeCompletedMakesWayForTheNext(int type, float position, string artifact) => Play.run(game =>
    {
        Prefs.setInt("cqt", type);
        Prefs.setFloat("cqx", position);
        Prefs.setFloat("cqy", position);
        Prefs.setString("arqty", artifact);
        Prefs.setString("sceat", "nonsense");
        game.startWithQuests();
        Assert.Equal(Quest.TYPE_EMPTY, quest.type);
        // A type that no quest has is no quest that the file can hold, and is told as such.
        if (type is < Quest.TYPE_EMPTY or > Quest.TYPE_ARTIFACT)
            Assert.Contains("\"cqt\"", Assert.Single(game.takeErrors()));

        game.awaitQuest();
        // With no artifact held, the next quest is the artifact quest, and the nonsense stored for
        // the ambusher's type is gone too.
        Assert.Equal((ObjFactory.ARTIFACT_01, ""), (player.artifactQuestType, player.sosCombatEnemyAddedType));
    });
}
