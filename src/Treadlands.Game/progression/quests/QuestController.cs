using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>Hands out quests one at a time and follows them. What differs by type is a <see cref="QuestKind"/>.</summary>
public sealed partial class QuestController
{
    private static readonly PrefabCache TARGET_OBJ_PREFAB = new("prefabs/quest-target");

    /// <summary>While a radar runs at the target of a scouting quest.</summary>
    public bool scoutRadarPlaced;

    private readonly Dictionary<int, QuestKind> kinds = new()
    {
        [Quest.TYPE_SCOUT] = new ScoutQuest(),
        [Quest.TYPE_CHECKOUT] = new CheckoutQuest(),
        [Quest.TYPE_DESTROY] = new DestroyQuest(),
        [Quest.TYPE_SOS_COMBAT] = new SosCombatQuest(),
        [Quest.TYPE_SOS_FIX] = new SosFixQuest(),
        [Quest.TYPE_ARTIFACT] = new ArtifactQuest(),
    };

    private readonly List<DelayedTask> delayedTasks = [];
    private SceneObject? targetObj;
    private float distCache;

    /// <summary>None while there is no quest.</summary>
    public QuestKind? currentKind => kinds.GetValueOrDefault(quest.type);

    private static Player player => Instance.GET.player;
    private static Quest quest => player.currentQuest;
    private static Random random => Instance.GET.random;

    /// <summary>The player's distance to the target, in world points.</summary>
    public float getDistCache() => distCache;

    public void cycle()
    {
        for (var i = delayedTasks.Count - 1; i >= 0; i--)
        {
            delayedTasks[i].cycle();
            if (delayedTasks[i].isTaskDone())
                delayedTasks.RemoveAt(i);
        }

        if (quest.type == Quest.TYPE_EMPTY)
            searchForNewQuestCycle();
        else
            handleActiveQuestCycle();
    }

    /// <summary>A quest cannot be given up, so a stored one that can never be completed is dropped.</summary>
    public void onGameSceneStart()
    {
        if (quest.type == Quest.TYPE_EMPTY || currentKind?.resume() == true)
            return;

        Log.warning($"Dropped the stored quest of type {quest.type}, which cannot be completed");
        forgetQuest();
    }

    public void onGameSceneDestroy()
    {
        resetTargetGameObj();
        delayedTasks.Clear();
        request = null;
    }

    /// <summary>Runs the job after so many seconds, unless the scene ends first.</summary>
    public void after(float seconds, Action job) => delayedTasks.Add(new DelayedTask(seconds, job));

    private void handleActiveQuestCycle()
    {
        distCache = Vector2.Distance(player.position, quest.target);
        if (!targetObj.exists())
            targetObj = TARGET_OBJ_PREFAB.instantiate(quest.targetX, quest.targetY);
        currentKind?.track(distCache);
    }

    private void forgetQuest()
    {
        quest.type = Quest.TYPE_EMPTY;
        player.artifactQuestType = "";
        player.sosCombatEnemyAddedType = "";
        scoutRadarPlaced = false;
        resetTargetGameObj();
    }

    private void resetTargetGameObj()
    {
        if (targetObj.exists())
            targetObj.destroy();
        targetObj = null;
    }
}
