/*
 * Sets two time scales for a while when the player takes the item; others use it up without
 * effect.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>Slows the world and speeds up the player for a moment.</summary>
public sealed class TimeSlow : PickableBaseBehaviour
{
    private const float SLOW_MULT = 0.3f;
    private const float FAST_MULT = 1.4f;
    private const float LIFE_TIME_UNSCALED = 2.5f;

    protected override void onPickUp(BaseObj another)
    {
        if (!another.isPlayer)
            return;
        Instance.GET.timeController.setScale(SLOW_MULT, FAST_MULT, LIFE_TIME_UNSCALED);
        // Gets the same duration as the time change, so both last equally long.
        TimeEffect.createOrUpdate(another, LIFE_TIME_UNSCALED);
    }
}
