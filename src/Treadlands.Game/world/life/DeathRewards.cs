/*
 * Pays the player for kills and takes the toll of the player's own death. HitController calls in
 * during a kill: rewardIfBoss for every target, addExp only when the player dealt the blow,
 * applyPenalty when the player died. All of them change the shared player directly and show the
 * change as bubbles, so the target must still stand where it died.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;

namespace Treadlands.Game.World;

/// <summary>What a death brings the player, and what the player's own death costs.</summary>
internal static class DeathRewards
{
    /// <summary>A death costs one part in this many of each currency.</summary>
    private const int PENALTY_DIVISOR = 5;
    private const float PENALTY_BUBBLE_OFFSET = 0.6f * CELL;

    private static readonly Color EXP_COLOR = new(0.4f, 0, 1);

    private static Player player => Instance.GET.player;

    /// <summary>Paid whoever dealt the blow.</summary>
    public static void rewardIfBoss(BaseObj target)
    {
        if (ObjFactory.kindOf(target.type).deathReward is not { } reward)
            return;

        player.earn(reward.res, reward.tech);
        player.defeatedBosses.Add(target.type);
        var color = reward.isShownInRes ? ResourcesObjBehaviour.bubbleColor : ResTechObjBehaviour.bubbleColor;
        Bubble.create(target.x, target.y, color, $"{reward.shownAmount}");
    }

    /// <summary>
    /// The reward is at least one point: 250 hit points and 100 shield give 4, while 20 hit points
    /// alone would round to 0 and give 1. At the top level nothing is added.
    /// </summary>
    public static void addExp(BaseObj target)
    {
        if (player.lvl >= Player.LVL_MAX)
            return;

        // A point for each hundred of hit points and shield, rounded.
        var reward = Math.Max(1, (int)(target.shieldMax / 100 + target.hpMax / 100 + 0.5f));
        Bubble2.create(target.x, target.y, EXP_COLOR, $"+{reward}", 0.65f);
        player.exp += reward;

        var lvlBefore = player.lvl;
        // One reward can bring several levels, and the remainder carries over: with 130 points and
        // a level costing 100, 30 stay. The cost depends on the current level, so it is subtracted
        // before the level rises.
        while (player.lvl < Player.LVL_MAX && player.exp >= Player.calcExpForNextLvl(player.lvl))
        {
            player.exp -= Player.calcExpForNextLvl(player.lvl);
            player.lvl++;
            Analytics.onLvlReached(player.lvl);
        }
        if (player.lvl > lvlBefore)
            Bubble2.create(player.x, player.y, EXP_COLOR, Texts.newLvl, 0.75f);
    }

    /// <summary>
    /// Division drops the fraction: 23 costs 4, and fewer than 5 cost nothing. The returnable
    /// amounts are overwritten, so each death replaces what was left from the one before.
    /// </summary>
    public static void applyPenalty()
    {
        player.canReturnPenaltyRes = player.resources / PENALTY_DIVISOR;
        player.canReturnPenaltyTech = player.technology / PENALTY_DIVISOR;
        player.resources -= player.canReturnPenaltyRes;
        player.technology -= player.canReturnPenaltyTech;
        showLoss(player.canReturnPenaltyRes, ResourcesObjBehaviour.bubbleColor, -PENALTY_BUBBLE_OFFSET);
        showLoss(player.canReturnPenaltyTech, ResTechObjBehaviour.bubbleColor, PENALTY_BUBBLE_OFFSET);
    }

    private static void showLoss(int amount, Color color, float offset)
    {
        if (amount > 0)
            Bubble2.create(player.x + offset, player.y + offset, color, $"-{amount}", scale: 1.5f, lifetimeMax: 2);
    }
}
