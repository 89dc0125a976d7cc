namespace Treadlands.Game.Weapons;

/// <summary>Fires bursts from a magazine, which starts empty and is refilled whole after a long enough pause.</summary>
public sealed class MagazineReloader(float reloadTimeOne, float reloadTimeFull, int capacityFull) : ReloaderContract
{
    private int capacityCurrent;
    private float sinceShot;

    public bool isReloaded() => capacityCurrent > 0 && sinceShot >= reloadTimeOne;

    public void cycle(float deltaTime)
    {
        sinceShot += deltaTime;
        if (sinceShot >= reloadTimeFull)
            capacityCurrent = capacityFull;
    }

    public void onShoot()
    {
        capacityCurrent--;
        sinceShot = 0;
    }
}
