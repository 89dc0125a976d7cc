using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>One type of quest: its texts, its reward, and what it does in the world while it is the current one.</summary>
public abstract class QuestKind
{
    /// <summary>What is put at a target appears at this distance, before it comes into view.</summary>
    protected const float DIST_TO_PLACE = 12 * CELL;

    public abstract string title { get; }
    public abstract string description { get; }
    public abstract QuestReward? reward { get; }

    protected static Player player => Instance.GET.player;
    protected static Quest quest => player.currentQuest;
    protected static QuestController controller => Instance.GET.questController;
    protected static Random random => Instance.GET.random;
    protected static bool isTargetLoaded => Instance.GET.gameData.getRegionForPosition(quest.targetX, quest.targetY) != null;

    /// <summary>Takes up a stored quest. False when it can never be completed.</summary>
    public virtual bool resume() =>
        RegionsCache.isInTable(quest.targetX, quest.targetY) && RegionsLoader.imageHasGround(quest.targetX, quest.targetY);

    /// <summary>Once per frame, with the player's distance to the target.</summary>
    public abstract void track(float distance);

    public virtual void onCompleted() { }

    protected static BaseObj place(string type, float x, float y, float angle = 0)
    {
        var record = ObjFactory.create(type, x, y);
        record.rotation = record.originRotation = angle;
        record.updateBaseChunk(true);
        return record;
    }
}
