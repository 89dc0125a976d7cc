namespace Treadlands.Game;

/// <summary>A one-shot effect whose picture fades evenly over its life.</summary>
public abstract class FadingEffect(float lifetimeMax) : OneShotEffect(lifetimeMax)
{
    protected override void animate() => obj.get<Renderer>().alpha = lifetime / lifetimeMax;
}
