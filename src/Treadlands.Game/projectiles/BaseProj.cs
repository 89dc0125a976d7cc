using Treadlands.Game.Core;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>Anything in flight: straight, homing or lobbed. It hits by distance; its maker sets its side and course.</summary>
public abstract class BaseProj : Component
{
    /// <summary>A little past the range of the guns, for what would be unfair if it flew on.</summary>
    protected const float SHORT_FLIGHT = WeaponRange.MEDIUM + 0.5f * CELL;

    private const int FRAMES_PER_HIT_TEST = 3;
    private const float EFFECT_LEAD = 0.12f * CELL;
    private const float HIGHEST_ARC = 0.7f;

    public int srcAlliance;
    public int damageOwner;

    /// <summary>The unit direction of flight.</summary>
    public float cos, sin;
    public BaseObj? targetToFollow;
    public float maxDist = 5 * CELL;

    /// <summary>Replaces the class's own damage when above 0.</summary>
    public float overridenRequestedDamage;
    public float damageMod = 1;

    /// <summary>Points a second.</summary>
    protected float speed;

    /// <summary>Degrees a second.</summary>
    protected float followRotationSpeed;
    protected float defaultDamage;
    protected float splashDist;
    protected float lifeTimeSec = 5;
    protected float distToHit = 0.4f * CELL;
    protected bool stopAfterHit = true;

    private float speedMod = 1;
    private float traveledDist;
    private Vector2? groundTarget;
    private float distToGroundTargetAtStart;
    private float scaleAtStart;

    /// <summary>Hurts what the side attacks around a point: in full at the centre, not at all at the edge.</summary>
    public static void splashDamage(
        float splashDist, int srcAlliance, float x, float y, float damage, BaseObj? ignored, int damageOwner)
    {
        if (splashDist <= 0)
            return;

        foreach (var other in Nearby.records)
        {
            if (other == ignored || other.isDeath || !Alliance.needAttack(srcAlliance, other.alliance))
                continue;

            var distance = ProjectMath.getDistance(x, y, other.x, other.y);
            if (distance < splashDist)
                HitController.hit((1 - distance / splashDist) * damage, other, damageOwner);
        }
    }

    /// <summary>An angle anywhere in a fan that is so many degrees wide.</summary>
    public static float scatter(float angle, float spread) => angle + ProjectUtils.nextFloat(spread) - spread / 2;

    public BaseProj overrideDamage(float damage)
    {
        overridenRequestedDamage = damage;
        return this;
    }

    public BaseProj damageModifier(float mult)
    {
        damageMod = mult;
        return this;
    }

    public BaseProj speedModifier(float mult)
    {
        speedMod = mult;
        return this;
    }

    /// <summary>Sets the direction of flight, in degrees.</summary>
    public BaseProj headTo(float angle)
    {
        (sin, cos) = MathF.SinCos(ProjectMath.toRadians(angle));
        return this;
    }

    /// <summary>Makes this a lobbed flight, which passes over everything and hits only where it lands.</summary>
    public BaseProj lobTo(float x, float y)
    {
        groundTarget = new Vector2(x, y);
        maxDist = distToGroundTargetAtStart = ProjectMath.getDistance(obj.x, obj.y, x, y);
        scaleAtStart = obj.localScale.X;
        return this;
    }

    public float getFinalDamage() => damageMod * (overridenRequestedDamage > 0 ? overridenRequestedDamage : defaultDamage);

    public float getTraveledDist() => traveledDist;

    protected virtual bool needDamage(BaseObj target) => true;

    protected virtual void onMaxDistReached() => obj.destroy();

    /// <summary>The target has taken its damage, and the splash is done.</summary>
    protected abstract void onHit(Vector2 pos, BaseObj target);

    /// <summary>A hit is found some way short of its target, so its effect is shown further along the flight.</summary>
    protected Vector2 ahead(float distance = EFFECT_LEAD) => obj.position + new Vector2(cos, sin) * distance;

    protected void splashIfNeeded(BaseObj? ignored) =>
        splashDamage(splashDist, srcAlliance, obj.x, obj.y, getFinalDamage(), ignored, damageOwner);

    protected override void onUpdate()
    {
        lifeTimeSec -= Time.deltaTime;
        followTarget();

        var step = Time.deltaTime * speed * speedMod;
        obj.position = ahead(step);
        traveledDist += step;
        if (traveledDist > maxDist || lifeTimeSec < 0)
        {
            onMaxDistReached();
        }
        else if (groundTarget is { } landing)
        {
            var distToGroundTarget = Vector2.Distance(obj.position, landing);
            showArc(distToGroundTarget);
            if (distToGroundTarget < distToHit)
                testHits();
        }
        else if (Time.frameCount % FRAMES_PER_HIT_TEST == 0)
        {
            testHits();
        }
    }

    private void followTarget()
    {
        if (targetToFollow is not { } target)
            return;

        var wanted = Bearing.between(obj.position, target.position);
        obj.rotation = ProjectMath.rotateToTargetWithSpeedLimit(obj.rotation, wanted, Time.deltaTime * followRotationSpeed);
        headTo(obj.rotation);
        if (target.isDeath)
            targetToFollow = null;
    }

    /// <summary>Seen from above, a shell is largest at the top of its arc.</summary>
    private void showArc(float distToGroundTarget)
    {
        var done = 1 - distToGroundTarget / distToGroundTargetAtStart;
        var height = MathF.Min(0.5f * distToGroundTargetAtStart / CELL, HIGHEST_ARC);
        ProjectUtils.setScale(obj, scaleAtStart * (1 + height * (0.5f - MathF.Abs(done - 0.5f))));
    }

    private void testHits()
    {
        var pos = obj.position;
        foreach (var other in Nearby.records)
        {
            var reach = distToHit + other.extraHitDist;
            if (MathF.Abs(pos.X - other.x) >= reach || other.isDeath || !Alliance.needAttack(srcAlliance, other.alliance))
                continue;
            if (other.distanceTo(pos) >= reach || !needDamage(other))
                continue;

            HitController.hit(getFinalDamage(), other, damageOwner);
            splashIfNeeded(other);
            onHit(pos, other);
            if (stopAfterHit)
                return;
        }
    }
}
