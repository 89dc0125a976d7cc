namespace Treadlands.Game;

/// <summary>The front of the rewarded videos.</summary>
public sealed class MonetisationController
{
    public void initAdsIfNeeded()
    {
    }

    public bool isReadyForRewardedVideo() => false;

    public void showRewardedVideo(Action callback, Action? notReadyCallback) => notReadyCallback?.Invoke();
}
