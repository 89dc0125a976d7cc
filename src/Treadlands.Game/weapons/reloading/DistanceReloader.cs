namespace Treadlands.Game.Weapons;

/// <summary>Ready once its owner has driven far enough, counted along both axes. A new one is ready at its first cycle.</summary>
public sealed class DistanceReloader(float distToReload)
{
    private float xPrev, yPrev;
    private float traveledDist;

    public bool isReloaded() => traveledDist > distToReload;

    public void cycle(float x, float y)
    {
        traveledDist += MathF.Abs(xPrev - x) + MathF.Abs(yPrev - y);
        (xPrev, yPrev) = (x, y);
    }

    public void reset(float x, float y) => (traveledDist, xPrev, yPrev) = (0, x, y);
}
