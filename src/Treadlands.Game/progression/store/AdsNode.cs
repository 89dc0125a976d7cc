namespace Treadlands.Game.Progression;

/// <summary>One placement of the video service, and whether it has a video ready.</summary>
public sealed class AdsNode(IAdsService service, string id)
{
    private bool isLoading;

    public bool isLoaded { get; private set; }

    public void load()
    {
        if (isLoading || isLoaded)
            return;
        isLoading = true;
        service.load(id, onLoaded, onFailedToLoad);
    }

    private void onLoaded()
    {
        Log.info("Ads loaded: " + id);
        (isLoaded, isLoading) = (true, false);
    }

    private void onFailedToLoad(string message)
    {
        Log.warning($"Ads failed to load {id}: {message}");
        isLoading = false;
    }
}
