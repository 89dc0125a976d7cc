namespace Treadlands.Game;

/// <summary>Hands out quests and follows the current one.</summary>
public sealed class QuestController
{
    public void cycle()
    {
    }

    public void onCheckoutCompleted()
    {
    }

    public void onSosCombatCompleted()
    {
    }

    public void onSosFixCompleted()
    {
    }

    public void onGameSceneDestroy()
    {
    }
}
