namespace Treadlands.Game.Progression;

/// <summary>Serves the game's own clip for every placement. It needs no network and cannot fail.</summary>
public sealed class LocalAdsService : IAdsService
{
    public bool isAvailable { get; private set; }

    public void initialize(string gameId, bool testMode, Action onComplete, Action<string> onFailure)
    {
        isAvailable = true;
        onComplete();
    }

    public void load(string placementId, Action onLoaded, Action<string> onFailure) => onLoaded();

    public void show(string placementId, Action<AdsCompletion> onComplete, Action<string> onFailure) => AdClip.play(onComplete);
}
