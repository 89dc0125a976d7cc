/*
 * Runs the repair quest: track places the wreck from afar and offers the talk close by, and
 * onSosFixCompleted ends it.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>Repair an ally that has broken down.</summary>
public sealed class SosFixQuest() : SosQuest(ActiveCommunications.QUEST_SOS_FIX, ObjFactory.BROKEN_TANK_02)
{
    private const float DIST_SOS_FIX = 1.5f * CELL;

    public override string title => Texts.questShortSosFix;
    public override string description => Texts.questDescSosFix;
    public override QuestReward reward { get; } = new(5, 9, tech: 1);

    public override void track(float distance)
    {
        placeWreckIfNear(distance);
        // Called at any distance, so that driving away withdraws the offer.
        offerTalk(distance <= DIST_SOS_FIX);
    }
}
