/*
 * Animates a quest target's marker. onStart records where each arrow rests and shows the goods
 * only for a checkout quest; onUpdate then moves the arrows out from those places, or hides them
 * and holds the pulse when the marker is well off screen.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>The marker at a quest's target. Its arrows pulse outwards, and rest while out of sight.</summary>
public sealed class QuestTarget : Component
{
    private const float DELTA = 0.25f * CELL;
    private const float NEAR_SCREEN = 3 * CELL;

    private static readonly string[] ARROW_NAMES = ["arrow1", "arrow2", "arrow3", "arrow4"];

    private readonly IntervalProgress progress = new(1, 1, 0);
    private readonly PeriodicTask<bool> isNearScreen;
    private (SceneObject arrow, Vector2 start)[] arrows = [];

    /// <summary>
    /// Counts as visible until the first check, 0.05 seconds in; later checks come every 0.52
    /// seconds.
    /// </summary>
    public QuestTarget() =>
        isNearScreen = new PeriodicTask<bool>(0.52f, () => Instance.GET.camEdgesTracker.isOnScreen(obj.x, obj.y, NEAR_SCREEN))
            .setValue(true).setDelayToNextPerform(0.05f);

    protected override void onStart()
    {
        arrows = [.. ARROW_NAMES.Select(obj.find).Select(arrow => (arrow, arrow.localPosition))];
        obj.find("goods").active = Instance.GET.player.currentQuest.type == Quest.TYPE_CHECKOUT;
    }

    protected override void onUpdate()
    {
        isNearScreen.cycle();
        var isShown = isNearScreen.getResult();
        if (isShown)
            progress.cycle(Time.deltaTime);

        foreach (var (arrow, start) in arrows)
        {
            arrow.active = isShown;
            // Measured from the resting place, so no drift builds up. That place must be off the
            // centre, as a zero vector has no direction.
            arrow.localPosition = start + Vector2.Normalize(start) * DELTA * progress.getValue();
        }
    }
}
