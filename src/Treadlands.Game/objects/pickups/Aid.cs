using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A repair kit: the one pick-up that helps an enemy as much as the player.</summary>
public sealed class Aid : PickableBaseBehaviour
{
    public static readonly Color bubbleTextColor = new(0, 1, 0);

    private const float VALUE = 20;

    protected override void onPickUp(BaseObj another)
    {
        var healed = MathF.Min(VALUE, another.hpMax - another.hp);
        another.hp = MathF.Min(another.hp + VALUE, another.hpMax);
        if (another.isPlayer)
            Bubble.create(baseObj.x, baseObj.y, bubbleTextColor, $"{(int)healed}");
    }
}
