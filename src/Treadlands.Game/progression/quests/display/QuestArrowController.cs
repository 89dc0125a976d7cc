using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>The arrow that points from the screen's middle to a far target. It fades away while the player steers.</summary>
public sealed class QuestArrowController : Component
{
    private const float DIST_TO_START_FADE = 7 * CELL;
    private const float DIST_TO_FULL_FADE = 5 * CELL;

    /// <summary>The radius that it moves on, as a share of half the screen's shorter side.</summary>
    private const float ORBIT = 0.87f;
    private const float SIDE_IN_CELLS = 0.75f;
    private const float SIZE_CHECK_PERIOD = 0.4f;
    private const float SIZE_SETTLE_TIME = 0.1f;

    private readonly Progress baseAlpha = new(0, 0.8f, upSpeed: 0.7f, downSpeed: 2);
    private readonly PeriodicTask<bool> isTargetOnScreen =
        new PeriodicTask<bool>(0.2f, static () => view.isOnScreen(quest.targetX, quest.targetY, CELL))
            .setValue(true).setDelayToNextPerform(0.05f);

    private readonly PeriodicTask2 sizeCheck;
    private float lastAppliedSide;
    private bool waitForNewSize = true;

    private UiRect rect = null!;
    private Image image = null!;

    private static Player player => Instance.GET.player;
    private static Quest quest => player.currentQuest;
    private static CamEdgesTracker view => Instance.GET.camEdgesTracker;

    public QuestArrowController() => sizeCheck = new PeriodicTask2(SIZE_CHECK_PERIOD, checkSize).skipCycles(2);

    protected override void onStart() => (rect, image) = (obj.get<UiRect>(), obj.get<Image>());

    protected override void onUpdate()
    {
        // The view has no size until the camera has shown its first frame.
        image.enabled = quest.type != Quest.TYPE_EMPTY && view.width > 0;
        if (!image.enabled)
        {
            baseAlpha.downToMin();
            return;
        }

        if (player.reqForce != 0)
            baseAlpha.down();
        else
            baseAlpha.up();
        isTargetOnScreen.cycle();
        image.alpha = isTargetOnScreen.getResult() ? 0 : baseAlpha.get() * distanceFactor();

        obj.rotation = Bearing.between(player.position, quest.target);
        rect.offset = obj.facing * ORBIT * Canvas.SHORT_SIDE / 2;
        sizeCheck.cycle();
    }

    /// <summary>The first size is taken at once; a later one only if it still holds a moment after it was seen,
    /// so that a window being dragged to a new shape does not resize the arrow in every frame.</summary>
    private void checkSize()
    {
        var side = view.getCellInScreenSide() / Canvas.scaleFactor * SIDE_IN_CELLS;
        if (side == lastAppliedSide)
            return;

        if (waitForNewSize)
        {
            rect.width = rect.height = lastAppliedSide = side;
            waitForNewSize = false;
        }
        else
        {
            waitForNewSize = true;
            sizeCheck.setDelayToNextPerform(SIZE_SETTLE_TIME);
        }
    }

    private static float distanceFactor() => ProjectMath.limit(
        (Instance.GET.questController.getDistCache() - DIST_TO_FULL_FADE) / (DIST_TO_START_FADE - DIST_TO_FULL_FADE), 0, 1);
}
