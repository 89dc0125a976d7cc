/*
 * Finds and starts the next quest while there is none. Each frame searchForNewQuestCycle adds to
 * the waiting time and checks the surroundings; once the moment has been right for a full second,
 * an artifact quest is tried first, and otherwise a region's quest image is requested and polled
 * over later frames. When the image is in, a type and a cell are drawn from it, and start makes
 * the quest current, which ends the search. The target must be set before start, since the active
 * quest is tracked by it from then on.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

// When the next quest starts, which type it is and where it leads.
public sealed partial class QuestController
{
    private const float NO_ENEMY_DIST = 6 * CELL;
    private const float NO_INTER_DIST = 2.5f * CELL;
    private const float NO_PLAYER_BUILDINGS_DIST = 3 * CELL;
    private const float WITHOUT_QUEST_BASE_TIME = 60;
    private const float RETRY_TIME = 2;
    private const int MAX_TYPE_REDRAWS = 20;

    private readonly PeriodicTask<bool> enemiesNearCheckNewQuest =
        new(0.2f, static () => ProjectUtils.haveEnemyNear(player, NO_ENEMY_DIST));
    private readonly PeriodicTask<bool> interactableNearCheckNewQuest =
        new(0.23f, static () => ProjectUtils.haveInteractableNearRough(player, NO_INTER_DIST));

    /// <summary>The seconds, up to one, for which the moment has been right without a break.</summary>
    private readonly Progress newQuestConditionsDelay = new(0, 1, 1, 1);
    /// <summary>
    /// The region requested last, whether or not a quest came of it. The first value matches no
    /// listed region, so it rules none out.
    /// </summary>
    private XYInt lastRegionIndex = new(-1, -1);
    private QuestRegionRequest? request;
    /// <summary>
    /// Starts half spent, so the first quest can come after about 30 seconds instead of 60.
    /// </summary>
    private float withoutQuestTime = WITHOUT_QUEST_BASE_TIME / 2;
    private float delayToNextQuest = WITHOUT_QUEST_BASE_TIME;

    /// <summary>The more artifacts are held, the rarer the quests that lead to one.</summary>
    public static bool isArtifactDue(int artifactsHeld, int completedQuests) => artifactsHeld switch
    {
        0 => true,
        <= 2 => completedQuests > 0 && completedQuests % 3 == 0,
        <= 5 => completedQuests % 6 == 0,
        <= 7 => completedQuests % 12 == 0,
        _ => false,
    };

    public static void applyTargetXY(Quest quest, XY targetCell, XYInt regionIndex)
    {
        quest.targetX = targetLocalIndexToWorldPoint(targetCell.x, regionIndex.x);
        quest.targetY = targetLocalIndexToWorldPoint(targetCell.y, regionIndex.y);
    }

    /// <summary>
    /// The region's origin plus the cell's offset inside it: region 10 and index 5 give 10 *
    /// POINTS_IN_REGION + 5 * CELL.
    /// </summary>
    private static float targetLocalIndexToWorldPoint(float index, int regionIndex) =>
        regionIndex * Region.POINTS_IN_REGION + index * CELL;

    private void searchForNewQuestCycle()
    {
        withoutQuestTime += Time.deltaTime;
        enemiesNearCheckNewQuest.cycle();
        interactableNearCheckNewQuest.cycle();
        if (!isRightMoment())
        {
            // Any break starts the full second again and drops a pending region, so a quest is not
            // started from a request made before the break.
            newQuestConditionsDelay.downToMin();
            request = null;
            return;
        }

        newQuestConditionsDelay.up();
        if (newQuestConditionsDelay.get() < 1 || tryStartArtifactQuest())
            return;

        if (request == null)
        {
            request = requestAnotherRegion();
        }
        else if (request.get() is { } regionQuests)
        {
            var region = request.getRegionIndex();
            request = null;
            tryStartRegionQuest(region, regionQuests);
        }
    }

    private bool isRightMoment() =>
        Tip04.wasOpened()
        && withoutQuestTime >= delayToNextQuest
        && !enemiesNearCheckNewQuest.getResult()
        && !interactableNearCheckNewQuest.getResult()
        && !Instance.GET.activeCommunications.hasPossibleOrOpened();

    private bool tryStartArtifactQuest()
    {
        // An artifact quest counts among the two recent ones, so two others must be started before
        // it can return, even when one is due.
        if (!isArtifactDue(player.artifacts.Count, player.completedQuests) || wasRecent(Quest.TYPE_ARTIFACT)
            || Artifacts.getNotCollected() is not [var code, ..])
        {
            return false;
        }

        player.artifactQuestType = code;
        ArtifactQuest.aimAt(Artifacts.artifacts[code]);
        start(Quest.TYPE_ARTIFACT);
        return true;
    }

    private QuestRegionRequest requestAnotherRegion()
    {
        var here = new XYInt(Region.getIndexForWorldPosition(player.x), Region.getIndexForWorldPosition(player.y));
        // Leaves out the player's own region and the last one requested. The shortest list has
        // four regions, so at least two remain to draw from.
        var others = QuestTargets.forArtifactsHeld(player.artifacts.Count).Except([here, lastRegionIndex]).ToList();
        lastRegionIndex = ProjectUtils.nextOf(others);

        var next = new QuestRegionRequest();
        next.load(lastRegionIndex.x, lastRegionIndex.y);
        return next;
    }

    private void tryStartRegionQuest(XYInt region, OrderedDictionary<int, List<XY>> regionQuests)
    {
        var type = generateNextQuestType(regionQuests);
        if (!regionQuests.TryGetValue(type, out var cells))
        {
            Log.warning("No generated quest type: " + type);
            return;
        }

        var cell = ProjectUtils.nextOf(cells);
        if (isPlayerBuildingNear(region, cell))
        {
            // Sets the clock two seconds short of the delay. The moment is then no longer right,
            // so the steady second has to pass again too, and the next try comes after about three
            // seconds. A region without a usable type is replaced without this wait.
            withoutQuestTime = delayToNextQuest - RETRY_TIME;
            Log.info($"Skip quest because of player building: {type},   region: {region.x} / {region.y}");
            return;
        }

        applyTargetXY(quest, cell, region);
        start(type);
    }

    private static int generateNextQuestType(OrderedDictionary<int, List<XY>> regionQuests)
    {
        static int draw() => random.Next(Quest.TYPE_SCOUT, Quest.TYPE_SOS_FIX + 1);

        var type = draw();
        // Redraws are capped, so a recent type can still come out after 20 of them. With 1 and 3
        // recent, the draws 1, 3, 4 settle on 4.
        for (var i = 0; i < MAX_TYPE_REDRAWS && wasRecent(type); i++)
            type = draw();
        if (regionQuests.ContainsKey(type))
            return type;

        Log.warning("No quest type: " + type);
        // Falls back to the type whose cell was met first when the image was scanned, even if it
        // is a recent one. With no types at all the drawn one is returned, and the caller's lookup
        // then rejects it.
        return regionQuests.Keys.FirstOrDefault(type);
    }

    private static bool wasRecent(int type) => type == player.lastQuest1 || type == player.lastQuest2;

    private static bool isPlayerBuildingNear(XYInt regionIndex, XY targetCell)
    {
        // The same conversion as in applyTargetXY, so the distance is measured from the very point
        // that the quest would get.
        var x = targetLocalIndexToWorldPoint(targetCell.x, regionIndex.x);
        var y = targetLocalIndexToWorldPoint(targetCell.y, regionIndex.y);
        return Instance.GET.buildController.getBuildingsInRegionIndex(regionIndex.x, regionIndex.y)
            .Exists(building => ProjectMath.isNearRough(building.x, building.y, x, y, NO_PLAYER_BUILDINGS_DIST));
    }

    private void start(int type)
    {
        // The clock runs only during the search, so after this reset the whole delay is counted
        // from the quest's end.
        withoutQuestTime = 0;
        quest.type = type;
        (player.lastQuest2, player.lastQuest1) = (player.lastQuest1, type);
        player.sosCombatEnemyAddedType = "";

        var (x, y) = (player.x, player.y);
        Bubble2.create(x, y, Color.YELLOW, Texts.newQuest, 1);
        after(0.5f, () => Bubble2.create(x, y - 0.3f * CELL, Color.YELLOW, kinds[type].title, 0.75f));
        QuestNewSound.createIfNeeded(x, y);
    }
}
