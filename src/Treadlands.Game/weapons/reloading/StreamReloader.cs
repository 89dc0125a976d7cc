namespace Treadlands.Game.Weapons;

/// <summary>For shots only a few frames apart: the overshoot counts towards the next one, whatever the frame rate.</summary>
public sealed class StreamReloader(float reloadTime) : ReloaderContract
{
    private float reloaded;

    public bool isReloaded() => reloadTime <= reloaded;

    // Time spent waiting for a target is not saved up.
    public void cycle(float deltaTime) => reloaded = MathF.Min(reloaded, reloadTime) + deltaTime;

    public void onShoot() => reloaded -= reloadTime;
}
