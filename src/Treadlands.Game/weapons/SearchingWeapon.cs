using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A weapon that picks its own target.</summary>
public abstract class SearchingWeapon : AbsWeapon
{
    protected readonly TargetSearcher targetSearcher;

    protected SearchingWeapon(BaseObj baseObj, AttackDist attackDist, int cyclesPerSearch = CYCLES_PER_SEARCH) : base(baseObj)
    {
        targetSearcher = new TargetSearcher(baseObj.alliance, attackDist);
        targetSearcher.setSkipCyclesOptimisation(cyclesPerSearch);
    }

    public sealed override BaseObj? getTarget() => targetSearcher.getTarget();

    public TargetSearcher getTargetSearcher() => targetSearcher;

    /// <summary>Steps the search, centred so far from the owner. Answers the target, unless the owner is in smoke.</summary>
    protected BaseObj? searchAttackable(Vector2 offset = default)
    {
        targetSearcher.cycle(baseObj.x + offset.X, baseObj.y + offset.Y);
        return baseObj.isInSmoke() ? null : getTarget();
    }

    /// <summary>A record that leaves the world at its death, or when its seconds have run out.</summary>
    protected static void deploy(BaseObj record, float lifeTime)
    {
        record.lifeTimeRemains = lifeTime;
        TemporaryObjects.place(record);
    }
}
