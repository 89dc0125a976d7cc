using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Launches short-lived gun drones, which patrol where the target stood.</summary>
public class PlacedDroneWeapon(BaseObj baseObj, float attackDist) : SearchingWeapon(baseObj, new AttackDistConstant(attackDist))
{
    private const float DRONE_LIFETIME = 7;

    private readonly Reloader reloader = new(3);

    protected virtual string droneType => ObjFactory.PLACED_DRONE_PLAYER;

    /// <summary>How far from the owner, towards the target, the drone appears.</summary>
    protected virtual float launchOffset => 0.75f * CELL;

    public override void cycle(float deltaTime)
    {
        reloader.cycle(deltaTime);
        if (searchAttackable() is not { } target || !reloader.isReloaded())
            return;

        placeDrone(target);
        reloader.onShoot();
    }

    private void placeDrone(BaseObj target)
    {
        var angle = angleTo(target);
        var offset = Geometry.direction(angle) * launchOffset;
        var drone = ObjFactory.create(droneType, target.x, target.y);
        (drone.x, drone.y) = (baseObj.x + offset.X, baseObj.y + offset.Y);
        drone.rotation = drone.originRotation = angle;
        deploy(drone, DRONE_LIFETIME);
        MineSetSound.createIfNeeded(baseObj.x, baseObj.y);
    }
}

/// <summary>Launches drones that ram their target and blow up.</summary>
public sealed class PlacedDroneDemoWeapon(BaseObj baseObj, float attackDist) : PlacedDroneWeapon(baseObj, attackDist)
{
    protected override string droneType => ObjFactory.PLACED_DRONE_PLAYER_D;

    protected override float launchOffset => 0;
}
