using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>The repair pad. Each second's repair goes to the first unit on it, whether that one needs it or not.</summary>
public sealed class DefHealPoint() : Pad(interval: 0.12f)
{
    private const float HEAL_INTERVAL = 1;
    private const int HP_PER_TICK = 3;

    private static readonly string TICK_TEXT = $"+{HP_PER_TICK}";

    private float timeSinceHeal;

    protected override void onUpdate()
    {
        timeSinceHeal += Time.deltaTime;
        base.onUpdate();
    }

    protected override void serve(BaseObj unit)
    {
        if (timeSinceHeal < HEAL_INTERVAL)
            return;
        timeSinceHeal = 0;
        if (unit.hp >= unit.hpMax)
            return;
        unit.hp = MathF.Min(unit.hp + HP_PER_TICK, unit.hpMax);
        Bubble2.create(unit.x, unit.y, Aid.bubbleTextColor, TICK_TEXT, 0.75f);
    }
}
