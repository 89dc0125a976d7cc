using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The logic on a record's scene object: keeps the two in step and notices the record's death and return.</summary>
public abstract class BaseBehaviour : Component
{
    /// <summary>Degrees per second.</summary>
    private const float TURRET_SPEED = 450;

    private readonly bool[] topWasAtBaseAngle = new bool[3];
    private Vector2 lastInOriginRegion;
    private bool wasDeath;

    /// <summary>Attached as soon as the scene object is made, and so before the behaviour starts.</summary>
    public BaseObj baseObj { get; private set; } = null!;

    protected float distanceToPlayer => baseObj.distanceTo(Instance.GET.player.position);

    private bool isAttached => baseObj != null;

    /// <summary>The behaviour on the other object of a contact or overlap, or on its parent.</summary>
    public static BaseBehaviour? tryGetBaseFromCollision(Collider other) => other.obj.tryGetInParents<BaseBehaviour>();

    public void attach(BaseObj record)
    {
        baseObj = record;
        lastInOriginRegion = record.origin;
        onBaseAttached();
    }

    /// <summary>A hit has killed the record, which is not yet marked dead.</summary>
    public virtual void onBeforeDeathByExternalDamage() { }

    /// <summary>The record is about to destroy this scene object.</summary>
    public virtual void onDestroyBaseObj() { }

    protected virtual void onBaseAttached() { }

    protected virtual void onDeath() { }

    protected virtual void onResurrect() { }

    /// <summary>Turns each change of the record's death flag into one call. Behaviours call it every frame.</summary>
    protected void checkDeathState()
    {
        if (!isAttached || baseObj.isDeath == wasDeath)
            return;

        wasDeath = baseObj.isDeath;
        if (wasDeath)
            onDeath();
        else
            onResurrect();
    }

    protected void notifyBaseObjPosition(SceneObject placement)
    {
        if (isAttached)
            baseObj.updatePositionAndRotation(placement.x, placement.y, placement.rotation);
    }

    protected void moveTransformToXY(SceneObject placement) => placement.position = baseObj.position;

    /// <summary>Puts back and stops an object that has left the region it was built in.</summary>
    protected void limitPositionByRegion(SceneObject placement, Body body, BodyType defaultType)
    {
        if (!isAttached)
            return;

        var position = placement.position;
        var isInside = Region.getIndexForWorldPosition(position.X) == baseObj.originRegionX
            && Region.getIndexForWorldPosition(position.Y) == baseObj.originRegionY;
        if (isInside)
            lastInOriginRegion = position;
        else
            placement.position = lastInOriginRegion;

        body.type = isInside ? defaultType : BodyType.Static;
    }

    /// <summary>Turns one of up to three turrets to its target, or back to its rest angle on a hull that moves.</summary>
    protected void updateTopAngle(
        BaseObj? target, SceneObject top, SceneObject bottom, float mult = 1, float noTargetAdditionalAngle = 0, int index = 0)
    {
        ref var isAtRest = ref topWasAtBaseAngle[index];
        if (target == null && !baseObj.isMovable)
        {
            isAtRest = true;
            return;
        }

        var aim = target == null
            ? bottom.rotation + noTargetAdditionalAngle
            : Bearing.between(bottom.position, target.position);
        if (target == null && isAtRest)
        {
            top.rotation = aim;
            return;
        }

        var turn = ProjectMath.getClosestRotationToTarget(top.rotation, aim);
        var step = Time.deltaTime * TURRET_SPEED * mult;
        top.rotation += ProjectMath.limit(turn, -step, step);
        isAtRest = target == null && MathF.Abs(turn) < step;
    }
}
