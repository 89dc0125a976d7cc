using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>Publishes the interface's scale, in screen pixels per canvas unit, twice a second.</summary>
public sealed class CanvasTracker : Component
{
    private static float cachedScale = 1;

    private readonly PeriodicTask<float> check = new(0.5f, static () => Canvas.scaleFactor);

    public static float getScale() => cachedScale;

    protected override void onUpdate()
    {
        check.cycle();
        cachedScale = check.getResult();
    }
}
