using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Keeps a target while it can be attacked, else takes the first in the list that can, not the nearest.</summary>
public sealed class TargetSearcher(int alliance, AttackDist attackDist)
{
    /// <summary>Spreads the searches of all weapons over the frames.</summary>
    private static int randomizeCounter;

    public bool canSearchFlying = true;

    private BaseObj? target;
    private int skipCyclesMax = 1;
    private int skippedCycles;

    public TargetSearcher(int alliance, float attackDist) : this(alliance, new AttackDistConstant(attackDist)) { }

    public BaseObj? getTarget() => target;

    /// <summary>Applies from the next search on; the present target is kept.</summary>
    public void setAlliance(int newAlliance) => alliance = newAlliance;

    /// <summary>Without a target, searches only once in so many cycles.</summary>
    public void setSkipCyclesOptimisation(int count)
    {
        skipCyclesMax = count;
        stagger();
    }

    public void cycle(float baseX, float baseY)
    {
        if (target != null && isExposed(target, baseX, baseY))
            return;

        target = null;
        skippedCycles++;
        if (skippedCycles < skipCyclesMax)
            return;

        skippedCycles = 0;
        foreach (var other in Nearby.records)
        {
            var isWanted = Alliance.needAttack(alliance, other.alliance) && (canSearchFlying || !other.isFlying);
            if (isWanted && isExposed(other, baseX, baseY))
            {
                target = other;
                // A searcher that searches every cycle has no phase to keep, and leaves the others' alone.
                if (skipCyclesMax > 1)
                    stagger();
                return;
            }
        }
    }

    private bool isExposed(BaseObj other, float x, float y) =>
        !other.isDeath && !other.isInSmoke() && ProjectMath.getDistance(x, y, other.x, other.y) < attackDist.get(other);

    private void stagger()
    {
        randomizeCounter++;
        skippedCycles = randomizeCounter % skipCyclesMax;
    }
}
