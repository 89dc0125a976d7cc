using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A practice target: it takes any amount of fire and returns none.</summary>
public sealed class PassiveTarget : VanishingBehaviour
{
    private readonly LifeIndicator lifeIndicator = new();

    protected override void onUpdate()
    {
        base.onUpdate();
        lifeIndicator.onObjectCycle(baseObj);
    }

    protected override void onDestroy() => lifeIndicator.destroyIfNot();
}
