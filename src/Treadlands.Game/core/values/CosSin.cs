namespace Treadlands.Game;

/// <summary>An angle in degrees with its cosine and sine.</summary>
public sealed class CosSin
{
    public float cosX;
    public float sinY;
    public float angle;

    public static CosSin fromAngle(float angle)
    {
        var result = new CosSin();
        result.update(angle);
        return result;
    }

    public void update(float angle)
    {
        this.angle = angle;
        (sinY, cosX) = MathF.SinCos(ProjectMath.toRadians(angle));
    }
}
