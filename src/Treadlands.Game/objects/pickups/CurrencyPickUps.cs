/*
 * Pays the player in one of two currencies when a pick-up is taken. Each subclass passes its
 * static grant to the shared base, which draws the amount. Cargo and crates call the same grant
 * methods directly, so payment and bubble stay alike.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>One or two of a currency.</summary>
public abstract class CurrencyPickUp(Action<int, BaseObj> grant) : PickableBaseBehaviour
{
    protected override void onPickUp(BaseObj another)
    {
        // The upper bound is exclusive, so this gives 1 or 2. Anyone else uses the item up for
        // nothing.
        if (another.isPlayer)
            grant(Instance.GET.random.Next(1, 3), baseObj);
    }
}

public sealed class ResourcesObjBehaviour() : CurrencyPickUp(grant)
{
    public static readonly Color bubbleColor = new(1, 0.8f, 0);

    /// <summary>Pays the player, and shows the amount where it came from.</summary>
    public static void grant(int amount, BaseObj source)
    {
        Instance.GET.player.resources += amount;
        Bubble.create(source.x, source.y, bubbleColor, $"{amount}");
    }
}

public sealed class ResTechObjBehaviour() : CurrencyPickUp(grant)
{
    public static readonly Color bubbleColor = new(0, 0.15f, 1);

    /// <inheritdoc cref="ResourcesObjBehaviour.grant"/>
    public static void grant(int amount, BaseObj source)
    {
        Instance.GET.player.technology += amount;
        Bubble.create(source.x, source.y, bubbleColor, $"{amount}");
    }
}
