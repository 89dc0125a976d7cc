namespace Treadlands.Game.Feedback;

/// <summary>A throw-away visual that destroys itself after so many scaled seconds.</summary>
public abstract class OneShotEffect(float lifetimeMax) : Component
{
    protected readonly float lifetimeMax = lifetimeMax;

    /// <summary>Seconds left.</summary>
    protected float lifetime { get; private set; } = lifetimeMax;

    /// <summary>Every frame but the last.</summary>
    protected virtual void animate() { }

    protected override void onUpdate()
    {
        lifetime -= Time.deltaTime;
        if (lifetime <= 0)
            obj.destroy();
        else
            animate();
    }
}
