using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>Help an ally in an ambush: one enemy breaks cover, and the ally talks only when no enemy is near.</summary>
public sealed class SosCombatQuest() : SosQuest(ActiveCommunications.QUEST_SOS_COMBAT, ObjFactory.BROKEN_TANK_01)
{
    private const float SOS_C_DIST_TO_ADD_ENEMY = 3.5f * CELL;
    private const float SOS_C_DIST_TO_DIALOG = 2 * CELL;
    private const float SOS_C_NO_ENEMY_DIST = 4 * CELL;
    private const float AMBUSH_OFFSET = 1.1f * CELL;

    private static readonly string[] AMBUSHERS = [ObjFactory.TANK_02, ObjFactory.TANK_03, ObjFactory.TANK_05, ObjFactory.TANK_08];

    private readonly PeriodicTask<bool> enemiesNearCheckSosCombat =
        new(0.2f, static () => ProjectUtils.haveEnemyNear(player, SOS_C_NO_ENEMY_DIST));

    public override string title => Texts.questShortSosCombat;
    public override string description => Texts.questDescSosCombat;
    public override QuestReward reward { get; } = new(10, 14, tech: 1);

    public override void track(float distance)
    {
        // Nothing to go by until the target's region is in: the talk stays as it was.
        if (!isTargetLoaded)
            return;

        placeWreckIfNear(distance);
        if (player.sosCombatEnemyAddedType == "" && distance < SOS_C_DIST_TO_ADD_ENEMY)
            addAmbush();
        enemiesNearCheckSosCombat.cycle();
        offerTalk(distance < SOS_C_DIST_TO_DIALOG && !enemiesNearCheckSosCombat.getResult());
    }

    /// <summary>On a diagonal of the wreck, to the left or the right of the player's approach.</summary>
    private static void addAmbush()
    {
        var type = ProjectUtils.nextOf(AMBUSHERS);
        var toPlayer = Bearing.between(quest.target, player.position);
        var side = ProjectMath.normalize(toPlayer + (ProjectUtils.nextBool() ? -90 : 90));
        float diagonal = Math.Min((int)(side / 90), 3) * 90 + 45;
        var point = quest.target + Geometry.direction(diagonal) * AMBUSH_OFFSET;

        place(type, point.X, point.Y, random.Next(360)).removeOnDeath = true;
        ExplosionBoxTrash.create(point.X, point.Y, 1.5f);
        player.sosCombatEnemyAddedType = type;
    }
}
