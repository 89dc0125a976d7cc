namespace Treadlands.Game.Core;

/// <summary>The frame rate, smoothed over about forty frames.</summary>
public sealed class FpsMeter
{
    private const float SMOOTHING = 0.025f;

    private float deltaTime;
    private float fps;

    public void update()
    {
        deltaTime += (Time.unscaledDeltaTime - deltaTime) * SMOOTHING;
        fps = 1 / deltaTime;
    }

    public float get() => fps;
}
