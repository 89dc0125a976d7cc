/*
 * Runs the scouting quest: once the player is close enough, track sets up one radar, which later
 * reports to the controller and so completes the quest.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>Reach the point. The radar that is set up there completes the quest.</summary>
public sealed class ScoutQuest : QuestKind
{
    private const float DIST_SCOUT = 0.8f * CELL;

    public override string title => Texts.questShortScout;
    public override string description => Texts.questDescScout;
    public override QuestReward reward { get; } = new(10, 11, tech: 1);

    public override void track(float distance)
    {
        // track runs every frame, so without the flag each frame spent near the target would add
        // another radar.
        if (distance > DIST_SCOUT || controller.scoutRadarPlaced)
            return;

        QuestRadar.create(quest.targetX, quest.targetY);
        controller.scoutRadarPlaced = true;
        QuestRadarNewSound.createIfNeeded(quest.targetX, quest.targetY);
    }
}
