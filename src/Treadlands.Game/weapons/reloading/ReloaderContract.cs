namespace Treadlands.Game.Weapons;

/// <summary>The rule for when a weapon may fire again.</summary>
public interface ReloaderContract
{
    bool isReloaded();

    void cycle(float deltaTime);

    void onShoot();
}
