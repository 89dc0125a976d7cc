namespace Treadlands.Game.Screens;

/// <summary>Makes its object's interface graphic or sprite blink between two opacities.</summary>
public sealed class AlphaCyclicAnim : Component
{
    /// <summary>Seconds before the blinking starts, and seconds of rest at each minimum.</summary>
    public float delay, delayInMin;
    public float alphaStart, alphaMin = 0.25f, alphaMax = 1;

    /// <summary>Alpha per second; the sign is the direction now.</summary>
    public float alphaVectorAndSpeed = 1;

    private Graphic? image;
    private SpriteRenderer? sprite;
    private float alpha;
    private float delayInMinCurr;

    // It started outside the range and has not entered it yet.
    private bool tmpOutOfRange;

    protected override void onStart()
    {
        (image, sprite) = (obj.tryGet<Graphic>(), obj.tryGet<SpriteRenderer>());
        tmpOutOfRange = alphaStart < alphaMin || alphaStart > alphaMax;
        setAlpha(alphaStart);
    }

    protected override void onUpdate()
    {
        if (delay > 0)
        {
            delay -= Time.deltaTime;
            return;
        }
        if (!tmpOutOfRange && alpha <= alphaMin && delayInMinCurr <= 0)
            delayInMinCurr = delayInMin;
        delayInMinCurr = Math.Max(0, delayInMinCurr - Time.deltaTime);
        if (delayInMinCurr > 0)
            return;

        var next = alpha + alphaVectorAndSpeed * Time.deltaTime;
        if (next > alphaMin && next < alphaMax)
        {
            tmpOutOfRange = false;
        }
        else if (!tmpOutOfRange)
        {
            next = Math.Clamp(next, alphaMin, alphaMax);
            alphaVectorAndSpeed = -alphaVectorAndSpeed;
        }
        setAlpha(next);
    }

    private void setAlpha(float value)
    {
        alpha = Math.Clamp(value, 0, 1);
        image?.alpha = alpha;
        sprite?.color = sprite.color.withAlpha(alpha);
    }
}
