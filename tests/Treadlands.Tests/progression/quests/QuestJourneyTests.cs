/*
 * Plays whole quests in a headless game, from the announcement through the drive to the target to
 * the reward, and checks the arrow that points the way. The longer tests share a SaveFolder
 * between two runs: the first receives the quest and leaves midway, the second must find it
 * unchanged and finish it. Tests of a single detail skip the wait and set the quest with assign,
 * giving the target in cells of the arena. driveUntil steers the tank by keys, and the results are
 * read from quest, target, castAround and the player's counters.
 */
using static Treadlands.Tests.QuestStage;

namespace Treadlands.Tests;

/// <summary>Quests played from the announcement to the reward.</summary>
public class QuestJourneyTests
{
    /// <summary>
    /// A null thanks marks quests that complete by themselves at the target; the others wait for
    /// the player to answer a dialog. The cast is the number of objects that the quest puts around
    /// its target.
    /// </summary>
    [Theory]
    [InlineData(Quest.TYPE_SCOUT, "Scouting", 0, null, 10, 11, 1)]
    [InlineData(Quest.TYPE_CHECKOUT, "Checkout", 0, "Welcome!", 10, 14, 2)]
    [InlineData(Quest.TYPE_DESTROY, "Destroy", 1, null, 10, 14, 2)]
    [InlineData(Quest.TYPE_SOS_COMBAT, "Help", 2, "You saved me.", 10, 14, 1)]
    [InlineData(Quest.TYPE_SOS_FIX, "Repair", 1, "Thanks for saving!", 5, 9, 1)]
    public void aRegionQuestOutlastsTheMapAndARestartAndPaysOnce(
        int type, string title, int cast, string? thanks, int leastRes, int mostRes, int tech)
    {
        using var folder = new SaveFolder();
        Play.run(game =>
        {
            game.startWithQuests(type);
            // With no artifact held, the first quest would be the artifact quest and not the type
            // under test.
            player.artifacts.Add(ObjFactory.ARTIFACT_01);
            game.awaitQuest();
            Assert.Equal(type, quest.type);
            Assert.True(game.showsInWorld("New task"));
            game.runUntil(() => game.showsInWorld(title), mostSeconds: 1);

            // From 13 cells away the cast is not there yet; it has to appear during the approach.
            game.teleport(target - new Vector2(13 * Cell.POINTS_IN_CELL, 0));
            Assert.Empty(castAround(target));
            driveUntil(game, () => cellsToTarget < 3.2f);
            game.visitMap();
            Assert.Equal(cast, castAround(target).Count);
        }, folder);

        Play.run(game =>
        {
            game.startWithQuests(type);
            // The same count as before the restart shows that the cast is neither lost nor set up
            // twice.
            Assert.Equal(cast, castAround(target).Count);
            Assert.Equal(target, game.all<QuestTarget>().Single().obj.position);
            game.click("Quest");
            Assert.True(game.shows(title + "\n"));
            game.click("OK");

            // The resource reward varies within a range, so the payment is measured as a
            // difference from here.
            var (resBefore, techBefore) = (player.resources, player.technology);
            driveUntil(game, () => thanks == null ? quest.type == Quest.TYPE_EMPTY : offers.Count > 0);
            if (thanks != null)
            {
                // The offer comes only once the enemies around the target are gone.
                Assert.DoesNotContain(castAround(target), it => it.alliance == Alliance.ENEMY);
                game.click("dialog-btn");
                Assert.True(game.shows(thanks));
                game.click("OK");
            }

            // The reward texts need a moment to appear, and they must show the very amounts that
            // were paid.
            game.run(0.8f);
            var paid = player.resources - resBefore;
            Assert.InRange(paid, leastRes, mostRes);
            Assert.Equal((Quest.TYPE_EMPTY, 1, tech), (quest.type, player.completedQuests, player.technology - techBefore));
            Assert.True(game.showsInWorld("DONE") && game.showsInWorld($"{paid}") && game.showsInWorld($"{tech}"));
            Assert.Empty(castAround(target));
            Assert.Empty(game.all<QuestTarget>());
            Assert.Empty(offers);
        }, folder);
    }

    [Fact]
    public void theFirstQuestLeadsToTheFirstArtifactAndPaysNothingElse()
    {
        using var folder = new SaveFolder();
        Play.run(game =>
        {
            game.startWithQuests();
            // The first quest comes after about 31 seconds, the figure behind the longer waits in
            // other quest tests.
            Assert.Equal(31, game.awaitQuest(), tolerance: 0.4);
            Assert.Equal((Quest.TYPE_ARTIFACT, new Vector2(31744, 34720)), (quest.type, target));
            game.teleport(target - new Vector2(4 * Cell.POINTS_IN_CELL, 0));
            // The artifact is put on the target by hand, then has to survive the map and the
            // restart to be collected in the second run.
            ObjFactory.create(ObjFactory.ARTIFACT_01, target.X, target.Y).updateBaseChunk(true);
            game.visitMap();
        }, folder);

        Play.run(game =>
        {
            game.startWithQuests();
            driveUntil(game, () => quest.type == Quest.TYPE_EMPTY);
            // The quest ends first, and the word follows about a second later.
            Assert.Equal(1, game.runUntil(() => game.showsInWorld("DONE")), tolerance: 0.2);
            Assert.Equal((1, 0, 0, ""), (player.completedQuests, player.resources, player.technology, player.artifactQuestType));
        }, folder);
    }

    [Fact]
    public void aRadarLostWithTheSceneIsSetUpAgainAndFinishesWithoutThePlayer() => Play.inArena(game =>
    {
        assign(Quest.TYPE_SCOUT, 0, 0);
        game.run(2);
        game.visitMap();
        Assert.Single(game.all<QuestRadar>());

        // The tank leaves, yet the radar set up again after the map finishes three seconds later
        // on its own.
        game.teleport(Arena.at(15, 0));
        Assert.Equal(3, game.runUntil(() => quest.type == Quest.TYPE_EMPTY), tolerance: 0.2);
    });

    /// <summary>
    /// A bird on the target does not keep the wreck from being placed, while a stone does.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.BIRD_01, 1)]
    [InlineData(ObjFactory.STONE, 0)]
    public void aRescueLeavesAloneWhatStoodAtItsTarget(string type, int wrecks) => Play.inArena(game =>
    {
        var first = Arena.spawn(type, 8, 0);
        assign(Quest.TYPE_SOS_FIX, 8, 0);
        game.step(3);
        Assert.Equal(wrecks, castAround(target).Count);

        Instance.GET.questController.onSosFixCompleted();
        Assert.Empty(castAround(target));
        // Same compares identity, so a stone or bird that was removed and created anew would fail
        // here.
        Assert.Same(first, ProjectUtils.findUnmovableInPosition(target.X, target.Y));
    });

    /// <summary>
    /// The ambusher takes a diagonal of a quadrant next to the player's: an approach at 30 degrees
    /// lies between 0 and 90, so 135 or 315 is expected, and one at 120 gives 45 or 225.
    /// </summary>
    [Theory]
    [InlineData(30, 135, 315)]
    [InlineData(120, 45, 225)]
    [InlineData(200, 135, 315)]
    [InlineData(300, 45, 225)]
    public void theAmbushBreaksCoverOnADiagonalBesideThePlayersApproach(float approach, float left, float right) =>
        Play.inArena(game =>
        {
            assign(Quest.TYPE_SOS_COMBAT, 8, 0);
            game.step();
            game.teleport(target + Geometry.direction(approach) * 3 * Cell.POINTS_IN_CELL);
            game.step(2);

            var ambusher = Assert.Single(castAround(target), it => it.alliance == Alliance.ENEMY);
            // The origin is compared, not the current position, so that steps the ambusher has
            // already taken do not change the angle.
            var origin = new Vector2(ambusher.originX, ambusher.originY);
            var diagonal = ProjectMath.normalize(Bearing.between(target, origin));
            Assert.Contains(MathF.Round(diagonal), new[] { left, right });
            Assert.Equal(1.1f * Cell.POINTS_IN_CELL, Vector2.Distance(target, origin), tolerance: 0.01f);
            Assert.Equal(ambusher.type, player.sosCombatEnemyAddedType);
        });

    [Fact]
    public void theArrowPointsToAFarTargetWhileThePlayerRests() => Play.inArena(game =>
    {
        var arrow = game.element("Quest Arrow").get<Image>();
        Assert.False(arrow.enabled);

        assign(Quest.TYPE_CHECKOUT, 0, 20);
        game.run(1.5f);
        Assert.Equal(0.8f, arrow.alpha, tolerance: 0.01f);
        // The arrow sits in the middle of the width and at 1.87 times 360, about 673, near the
        // upper edge for a target straight above.
        Assert.InRange(Vector2.Distance(arrow.obj.get<UiRect>().screenPosition, new Vector2(640, 360 * 1.87f)), 0, 1);
        Assert.Equal(90, arrow.obj.rotation, tolerance: 0.1f);

        (float x, float y, float alpha)[] fading = [(0, 6, 0.4f), (8, 0, 0), (-12, 0, 0.8f)];
        // The fade depends on direction: six cells up already shows the arrow at half its
        // strength, while eight cells to the right still hides it.
        foreach (var (x, y, alpha) in fading)
        {
            assign(Quest.TYPE_CHECKOUT, x, y);
            game.run(0.3f);
            Assert.Equal(alpha, arrow.alpha, tolerance: 0.01f);
        }

        // The last target left the arrow at 0.8; driving alone makes it vanish, although the
        // target is still far away.
        game.hold(ArrowKey.Up);
        Assert.Equal(0.4f, game.runUntil(() => arrow.alpha == 0), tolerance: 0.1f);
    });

    [Fact]
    public void theArrowTakesANewSizeOnlyOnceTheWindowHasSettled() => Play.inArena(game =>
    {
        var arrow = game.element("Quest Arrow").get<UiRect>();
        // It is computed anew at each call, so the second comparison uses the scale of the resized
        // window.
        float threeQuartersOfACell() => Instance.GET.camEdgesTracker.getCellInScreenSide() / Canvas.scaleFactor * 0.75f;
        assign(Quest.TYPE_CHECKOUT, 0, 20);
        game.step(3);
        var wide = arrow.width!.Value;
        Assert.Equal(threeQuartersOfACell(), wide, tolerance: 0.01f);

        game.resize(900, 900);
        game.run(0.08f);
        Assert.Equal(wide, arrow.width);
        // With the 0.08 seconds already run, the new size arrives between 0.1 and 0.63 seconds
        // after the resize.
        Assert.InRange(game.runUntil(() => arrow.width != wide, mostSeconds: 1), 0.02f, 0.55f);
        Assert.Equal(threeQuartersOfACell(), arrow.width!.Value, tolerance: 0.01f);
    });

    /// <summary>Steers at the target with the keys, in a tank that is kept whole.</summary>
    private static void driveUntil(HeadlessGame game, Func<bool> hasArrived)
    {
        // The condition runs on every check, so the tank is healed and steered anew each time. It
        // drives along the longer axis: a way of (100, -30) holds Right, and a tie goes vertical.
        // Within 0.3 cells no key is held.
        game.runUntil(() =>
        {
            Arena.tank.hp = Arena.tank.hpMax;
            var way = target - playerPosition;
            game.hold(cellsToTarget < 0.3f ? []
                : Math.Abs(way.X) > Math.Abs(way.Y) ? [way.X > 0 ? ArrowKey.Right : ArrowKey.Left]
                : [way.Y > 0 ? ArrowKey.Up : ArrowKey.Down]);
            return hasArrived();
        }, mostSeconds: 120);
        // Letting go of the keys keeps the tank from driving on in what the test does next.
        game.hold();
        game.step();
    }
}
