using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>A call for help: the ally's wreck lies at the target until the quest is completed.</summary>
public abstract class SosQuest(int communicationId, string wreckType) : MeetingQuest(communicationId)
{
    // The unseen spot from which birds start may lie on any cell, and is no reason to leave the wreck out.
    private static BaseObj? findOccupant() =>
        ProjectUtils.findInPosition(quest.targetX, quest.targetY, static it => !it.isMovable && it.type != ObjFactory.BIRD_01);

    public override void onCompleted()
    {
        // Whatever stood there first and kept the wreck away, such as a building of the player's, stays.
        if (findOccupant() is { } occupant && occupant.type == wreckType)
            occupant.removeFromWorld();
        base.onCompleted();
    }

    protected void placeWreckIfNear(float distance)
    {
        if (distance <= DIST_TO_PLACE && isTargetLoaded && findOccupant() == null)
            place(wreckType, quest.targetX, quest.targetY, random.Next(360));
    }
}
