using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A projectile that goes off on a hit or at the end of its flight, and stays unseen while its trail fades.</summary>
public abstract class TrailingProj : BaseProj
{
    protected float afterHitLifeTime = 1.5f;

    /// <summary>The child that draws the trail.</summary>
    protected string trailName = "explosion-4-fire";

    private bool isActive = true;

    /// <summary>Shows and sounds the impact.</summary>
    protected abstract void explode(Vector2 point);

    protected virtual void explodeAtEnd() => explode(obj.position);

    protected void playBang() => DestroySound01.createIfNeeded(obj.x, obj.y);

    protected sealed override void onHit(Vector2 pos, BaseObj target)
    {
        explode(ahead());
        deactivate();
    }

    protected sealed override void onMaxDistReached()
    {
        splashIfNeeded(null);
        explodeAtEnd();
        deactivate();
    }

    protected override void onUpdate()
    {
        if (isActive)
        {
            base.onUpdate();
            return;
        }

        afterHitLifeTime -= Time.deltaTime;
        if (afterHitLifeTime <= 0)
            obj.destroy();
    }

    private void deactivate()
    {
        isActive = false;
        obj.get<SpriteRenderer>().enabled = false;
        obj.find(trailName).get<ParticleSystem>().stop();
    }
}
