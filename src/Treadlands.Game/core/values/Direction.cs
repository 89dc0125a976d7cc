/*
 * Computes the cosine and sine once, when the angle is set, so that reading them costs nothing
 * more; before the first set both read 0.
 */
namespace Treadlands.Game;

/// <summary>An angle in radians with its cosine and sine.</summary>
public sealed class Direction
{
    private float angleRad;
    private float cos;
    private float sin;

    public void setAngleRad(float value)
    {
        angleRad = value;
        cos = (float)Math.Cos(value);
        sin = (float)Math.Sin(value);
    }

    public void setAngle(float degrees) => setAngleRad(ProjectMath.toRadians(degrees));

    public float getAngle() => ProjectMath.fromRadians(angleRad);

    public float getCos() => cos;

    public float getSin() => sin;
}
