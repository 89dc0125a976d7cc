using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A one-shot effect whose picture fades out evenly over the last seconds of its life, by default all of them.</summary>
public abstract class FadingEffect(float lifetimeMax, float fadeTime) : OneShotEffect(lifetimeMax)
{
    protected FadingEffect(float lifetimeMax) : this(lifetimeMax, fadeTime: lifetimeMax) { }

    protected override void animate() => obj.get<Renderer>().alpha = Fade.atEnd(lifetime, fadeTime);
}
