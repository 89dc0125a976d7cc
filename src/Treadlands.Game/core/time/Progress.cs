namespace Treadlands.Game.Core;

/// <summary>A value, 0 at first, that its owner raises or lowers frame by frame. Speeds are per scaled second.</summary>
public sealed class Progress(float min, float max, float upSpeed, float downSpeed)
{
    public float min = min;
    public float max = max;
    public float upSpeed = upSpeed;
    public float downSpeed = downSpeed;

    private float current;

    public float get() => current;

    public void up() => current = ProjectMath.plusWithLimit(current, upSpeed * Time.deltaTime, max);

    public void down()
    {
        if (current > min)
            current = MathF.Max(current - downSpeed * Time.deltaTime, min);
    }

    public void downToMin() => current = min;
}
