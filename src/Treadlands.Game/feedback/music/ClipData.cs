namespace Treadlands.Game.Feedback;

/// <summary>A piece of music, loaded in the background on request and then kept.</summary>
public sealed class ClipData(string path, float maxVolume)
{
    public readonly float maxVolume = maxVolume;
    public readonly string path = path;
    private LoadRequest<AudioClip>? request;
    private AudioClip? clip;

    public AudioClip? getClip() => clip;

    public bool isLoadingStarted() => request != null;

    public void loadAsync() => request ??= Resources.loadClipAsync(path);

    public void updateState()
    {
        if (clip == null && request is { isDone: true })
            clip = request.result;
    }
}
