namespace Treadlands.Game.Progression;

/// <summary>A source of rewarded videos. It may answer at once or later, always on the main thread.</summary>
public interface IAdsService
{
    /// <summary>Initialised, and supported on this device.</summary>
    bool isAvailable { get; }

    void initialize(string gameId, bool testMode, Action onComplete, Action<string> onFailure);
    void load(string placementId, Action onLoaded, Action<string> onFailure);
    void show(string placementId, Action<AdsCompletion> onComplete, Action<string> onFailure);
}
