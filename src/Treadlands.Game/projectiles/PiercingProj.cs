using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A projectile that passes through what it hits, and hits nothing twice.</summary>
public abstract class PiercingProj : BaseProj
{
    private readonly List<BaseObj> alreadyHit = [];

    protected PiercingProj() => stopAfterHit = false;

    protected sealed override bool needDamage(BaseObj target) => !alreadyHit.Contains(target);

    protected override void onHit(Vector2 pos, BaseObj target) => alreadyHit.Add(target);
}
