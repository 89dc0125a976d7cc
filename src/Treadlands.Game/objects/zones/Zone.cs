using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>An object that acts, once per interval, on the units around it.</summary>
public abstract class Zone(float interval) : BaseBehaviour
{
    /// <summary>The tint outlasts the interval by this much, so that it does not flicker between two checks.</summary>
    private const float TINT_OVERLAP = 0.1f;

    private float timeSinceCheck;

    protected abstract void check();

    protected override void onUpdate()
    {
        timeSinceCheck += Time.deltaTime;
        if (timeSinceCheck < interval)
            return;
        timeSinceCheck = 0;
        check();
    }

    protected void tintScreenIfPlayer(BaseObj unit, Color tint)
    {
        if (!unit.isPlayer)
            return;
        var player = Instance.GET.player;
        player.screenTintTime = interval + TINT_OVERLAP;
        player.screenTintColor = tint.withAlpha(player.screenTintColor.a);
    }
}
