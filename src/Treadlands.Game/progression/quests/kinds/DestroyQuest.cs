namespace Treadlands.Game;

/// <summary>Destroy the enemy tower that stands at the target when the player comes.</summary>
public sealed class DestroyQuest : QuestKind
{
    private const float MAX_DIFF_FOR_SEARCH = 0.1f * Cell.POINTS_IN_CELL;

    private static readonly string[] TOWERS = [ObjFactory.ENEMY_TOWER_2, ObjFactory.ENEMY_ROCKET_TOWER, ObjFactory.ENEMY_150_TOWER];

    public override string title => Texts.questShortDestroy;
    public override string description => Texts.questDescDestroy;
    public override QuestReward reward { get; } = new(10, 14, tech: 2);

    public override void track(float distance)
    {
        if (targetChunk is not { } chunk)
            return;

        var tower = findUnmovableEnemyInPosition(chunk, quest.targetX, quest.targetY);
        if (tower is { isDeath: true })
        {
            remove(tower);
            controller.complete(Quest.TYPE_DESTROY);
        }
        else if (tower == null && distance <= DIST_TO_PLACE)
        {
            place(TOWERS[random.Next(TOWERS.Length)], quest.targetX, quest.targetY);
        }
    }

    private static BaseObj? findUnmovableEnemyInPosition(Chunk chunk, float x, float y)
    {
        foreach (var record in chunk.objects)
        {
            if (record is { isMovable: false, alliance: Alliance.ENEMY }
                && ProjectMath.isNearRough(record.x, record.y, x, y, MAX_DIFF_FOR_SEARCH))
            {
                return record;
            }
        }
        return null;
    }
}
