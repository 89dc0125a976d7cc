namespace Treadlands.Game.Weapons;

/// <summary>Ready so many seconds after the last shot, or after it was made.</summary>
public sealed class Reloader(float reloadTime) : ReloaderContract
{
    private float reloaded;

    public bool isReloaded() => reloadTime <= reloaded;

    public void cycle(float deltaTime) => reloaded += deltaTime;

    public void onShoot() => reloaded = 0;

    public float getProgress() => reloaded;

    public void setReloadProgressTime(float value) => reloaded = value;
}
