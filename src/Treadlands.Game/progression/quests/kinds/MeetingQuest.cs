using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>A quest that ends in a talk with allies at the target, opened by the central button.</summary>
public abstract class MeetingQuest(int communicationId) : QuestKind
{
    private readonly XY meetingPoint = new();

    public override void onCompleted() => offerTalk(false);

    protected void offerTalk(bool isOffered)
    {
        (meetingPoint.x, meetingPoint.y) = (quest.targetX, quest.targetY);
        Instance.GET.activeCommunications.setOffered(communicationId, meetingPoint, isOffered);
    }
}
