/*
 * Each shot marks the target's position with an effect and lobs a shell there, with a start point
 * that getProjStart derives from the target and not from the owner.
 */
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Calls down shells from a distant battery, up and to the left of the target.</summary>
public sealed class ArtSupport : Gun
{
    private const float BATTERY_OFFSET = 9 * CELL;

    public ArtSupport(BaseObj baseObj, float attackDist) : base(baseObj, attackDist)
    {
        // The magazine starts empty, so the first shell needs 2.5 seconds, the second follows
        // after 0.5, and the next pair waits 2.5 from that last shot.
        reloader = new MagazineReloader(0.5f, 2.5f, 2);
        needShootSmoke = false;
        maxDeviationAngle = 8;
        gunOffset = 0;
        targetSearcher.canSearchFlying = false;
    }

    protected override Vector2 getProjStart(BaseObj target) => new(target.x - BATTERY_OFFSET, target.y + BATTERY_OFFSET);

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ArtSetEffect.create(target.x, target.y);
        return Bullet150ArtSupport.create(x, y, angle)?.lobTo(target.x, target.y);
    }
}
