using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>Reach the point and collect the goods that allies keep there.</summary>
public sealed class CheckoutQuest() : MeetingQuest(ActiveCommunications.QUEST_CHECKOUT)
{
    private const float DIST_CHECKOUT = 1.5f * CELL;

    public override string title => Texts.questShortCheckout;
    public override string description => Texts.questDescCheckout;
    public override QuestReward reward { get; } = new(10, 14, tech: 2);

    public override void track(float distance) => offerTalk(distance <= DIST_CHECKOUT);
}
