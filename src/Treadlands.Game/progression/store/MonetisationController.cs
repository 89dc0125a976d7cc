/*
 * Prepares a rewarded video service and shows its videos on request. Initialisation starts on the
 * first question or on an explicit call, and its success creates the one AdsNode, which then
 * loads. showRewardedVideo asks isReadyForRewardedVideo first and turns the service's answer into
 * a call of the caller's callback.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>The front of the rewarded videos: it keeps one loaded, and calls back only for one watched to the end.</summary>
public sealed class MonetisationController(IAdsService service)
{
    private const string PLACEMENT = "rewardedVideo";

    private bool initialising;
    private AdsNode? rewardedVideoNode;

    public void initAdsIfNeeded()
    {
        if (initialising || rewardedVideoNode != null)
            return;
        // Set before the call because the service may answer at once; set afterwards, it would
        // overwrite the false from an immediate failure and block later attempts.
        initialising = true;
        Log.info("Ads Initialize...");
        var settings = ShippedSettings.current;
        var gameId = OperatingSystem.IsIOS() ? settings.gameIdAppStore : settings.gameIdGooglePlay;
        service.initialize(gameId, testMode: !BuildConfig.IS_FULL_RELEASE, onInitializationComplete, onInitializationFailed);
    }

    public bool isReadyForRewardedVideo()
    {
        initAdsIfNeeded();
        if (!service.isAvailable || rewardedVideoNode == null)
            return false;
        if (rewardedVideoNode.isLoaded)
            return true;

        // A video that starts loading now is for the next question.
        rewardedVideoNode.load();
        return false;
    }

    /// <summary>
    /// callback runs only after a completed video, and notReadyCallback only when none is ready. A
    /// skipped video calls neither.
    /// </summary>
    public void showRewardedVideo(Action callback, Action? notReadyCallback)
    {
        if (isReadyForRewardedVideo())
            service.show(PLACEMENT, completion => onShowComplete(completion, callback), Log.warning);
        else
            notReadyCallback?.Invoke();
    }

    private static void onShowComplete(AdsCompletion completion, Action callback)
    {
        if (completion == AdsCompletion.Skipped)
        {
            Log.info("Ads SKIPPED");
            return;
        }
        Log.info("Ads COMPLETED: " + PLACEMENT);
        callback();
    }

    private void onInitializationComplete()
    {
        Log.info("Ads OnInitializationComplete");
        initialising = false;
        rewardedVideoNode = new AdsNode(service, PLACEMENT);
        rewardedVideoNode.load();
    }

    private void onInitializationFailed(string message)
    {
        Log.warning("Ads OnInitializationFailed: " + message);
        // With the flag cleared and still no node, the next readiness check tries to initialise
        // again.
        initialising = false;
    }
}
