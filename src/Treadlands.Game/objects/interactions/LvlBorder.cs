using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>One cell of the fence between two lands. It is gone once the player holds enough artifacts.</summary>
public abstract class LvlBorder(int communicationId, Func<bool> isOpen) : InteractionPoint(communicationId)
{
    private const float COMMUNICATIONS_DIST = 2.5f * CELL;
    private const float CHECK_INTERVAL = 0.25f;
    private const int FRAMES_PER_OFFER = 4;

    private PeriodicTask2 openCheck => field ??= new(CHECK_INTERVAL, vanishIfOpen);

    /// <summary>Whether the type is that of a fence that is gone. Its records stay in their chunks.</summary>
    public static bool isGone(string type) => type switch
    {
        ObjFactory.LVL_BORDER_01 => LvlBorder01.shouldDestroy(),
        ObjFactory.LVL_BORDER_02 => LvlBorder02.shouldDestroy(),
        _ => false,
    };

    protected override void onStart() => openCheck.cycle();

    protected override void onUpdate()
    {
        openCheck.cycle();
        if (Time.frameCount % FRAMES_PER_OFFER == 0)
            setOffered(isPlayerInSquare(COMMUNICATIONS_DIST));
    }

    private void vanishIfOpen()
    {
        if (isOpen())
            obj.destroy();
    }
}

public sealed class LvlBorder01() : LvlBorder(ActiveCommunications.LVL_BORDER_1, shouldDestroy)
{
    public const int CNT_TO_DESTROY = 3;

    public static bool shouldDestroy() => player.artifacts.Count >= CNT_TO_DESTROY;
}

public sealed class LvlBorder02() : LvlBorder(ActiveCommunications.LVL_BORDER_2, shouldDestroy)
{
    public const int CNT_TO_DESTROY = 8;

    public static bool shouldDestroy() => player.artifacts.Count >= CNT_TO_DESTROY;
}
