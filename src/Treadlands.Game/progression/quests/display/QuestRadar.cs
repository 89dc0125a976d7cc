using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>The radar of a scouting quest. It sweeps for a while and completes the quest, wherever the player is.</summary>
public sealed class QuestRadar : Component
{
    /// <summary>Degrees per second, clockwise.</summary>
    private const float ROTATION_SPEED = 120;
    private const float LIFETIME_MAX = 3;

    private static readonly PrefabCache PREFAB = new("prefabs/quest-radar-1");

    private float lifetime;

    public static void create(float x, float y) => PREFAB.instantiate(x, y);

    protected override void onUpdate()
    {
        lifetime += Time.deltaTime;
        if (lifetime < LIFETIME_MAX)
        {
            RotatorBase.turn(obj, -ROTATION_SPEED);
            return;
        }

        Instance.GET.questController.onScoutRadarFinished();
        obj.destroy();
    }

    // One that went with its scene is set up again at the next approach.
    protected override void onDestroy() => Instance.GET.questController.scoutRadarPlaced = false;
}
