/*
 * Ends the current quest and sets the wait before the next one. The handlers and the kinds' own
 * tracking lead to complete, which pays, counts, clears the quest and leaves delayToNextQuest for
 * the search to measure. The kind's onCompleted comes before forgetQuest, while the quest's data
 * still stands, and the count must rise before the delay is worked out from it.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

// The end of a quest: its reward, its count and the pause before the next.
public sealed partial class QuestController
{
    private const float WITHOUT_QUEST_ADDITIONAL_TIME = 30;

    private int inSessionCompletedQuests;

    public void onScoutRadarFinished() => complete(Quest.TYPE_SCOUT);

    public void onCheckoutCompleted() => complete(Quest.TYPE_CHECKOUT);

    public void onSosCombatCompleted() => complete(Quest.TYPE_SOS_COMBAT);

    public void onSosFixCompleted() => complete(Quest.TYPE_SOS_FIX);

    /// <summary>Completes the current quest if it is of this type, so that nothing pays twice.</summary>
    public void complete(int type)
    {
        if (quest.type != type)
            return;

        var kind = kinds[type];
        kind.onCompleted();
        if (kind.reward is { } reward)
        {
            showCommonDoneBubble();
            rewardWithBubble(reward);
        }
        increaseCounter();
        forgetQuest();
        defineDelayToNextQuest();
    }

    private static void showCommonDoneBubble()
    {
        Bubble2.create(player.x, player.y + Cell.HALF_CELL, Color.WHITE, Texts.commonDone, 0.75f);
        TakeSound.createIfNeeded(player.x, player.y);
    }

    private void rewardWithBubble(QuestReward reward)
    {
        // Next leaves out its upper bound, so the + 1 lets resMax itself be drawn: 10 and 14 pay
        // 10 to 14.
        var res = random.Next(reward.resMin, reward.resMax + 1);
        player.earn(res, reward.tech);

        // Kept now, so that the delayed bubbles appear where the quest ended even if the player
        // drives on.
        var (x, y) = (player.x, player.y);
        after(0.5f, () => Bubble.create(x - 0.9f * CELL, y, ResourcesObjBehaviour.bubbleColor, $"{res}"));
        after(0.75f, () => Bubble.create(x + 0.65f * CELL, y + 0.12f * CELL, ResTechObjBehaviour.bubbleColor, $"{reward.tech}"));
    }

    private void increaseCounter()
    {
        inSessionCompletedQuests++;
        player.completedQuests++;
        Analytics.onQuestsCompleted(player.completedQuests);
    }

    /// <summary>Every third quest since the game was started keeps the player waiting longer.</summary>
    private void defineDelayToNextQuest()
    {
        // With two quests completed, (2 + 1) % 3 is 0 and the wait is 60 + 30 = 90 seconds; after
        // the first or the third it is 60.
        var isLongPause = (inSessionCompletedQuests + 1) % 3 == 0;
        delayToNextQuest = WITHOUT_QUEST_BASE_TIME + (isLongPause ? WITHOUT_QUEST_ADDITIONAL_TIME : 0);
        Log.info("Quest delay: " + delayToNextQuest);
    }
}
