/*
 * Runs the quest to destroy a tower. On each frame track looks for an unmovable enemy at the
 * target: a dead one completes the quest, a living one is left alone, and if there is none a tower
 * is placed once the player is within range.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>Destroy the enemy tower that stands at the target when the player comes.</summary>
public sealed class DestroyQuest : QuestKind
{
    private static readonly string[] TOWERS =
        [ObjFactory.ENEMY_TOWER_2, ObjFactory.ENEMY_ROCKET_TOWER, ObjFactory.ENEMY_150_TOWER];

    public override string title => Texts.questShortDestroy;
    public override string description => Texts.questDescDestroy;
    public override QuestReward reward { get; } = new(10, 14, tech: 2);

    public override void track(float distance)
    {
        // Until the region is loaded, finding nothing would not prove that the spot is empty.
        if (!isTargetLoaded)
            return;

        var tower = findUnmovableEnemyInPosition(quest.targetX, quest.targetY);
        if (tower is { isDeath: true })
        {
            // Completion depends on finding the dead tower here, so it must stay in the world
            // until this check.
            tower.removeFromWorld();
            controller.complete(Quest.TYPE_DESTROY);
        }
        else if (tower == null && distance <= DIST_TO_PLACE)
        {
            place(ProjectUtils.nextOf(TOWERS), quest.targetX, quest.targetY);
        }
    }

    private static BaseObj? findUnmovableEnemyInPosition(float x, float y) =>
        ProjectUtils.findInPosition(x, y, static it => !it.isMovable && it.alliance == Alliance.ENEMY);
}
