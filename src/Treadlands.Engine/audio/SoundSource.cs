namespace Treadlands.Engine;

/// <summary>Plays one clip at a time, once, and falls silent when it is disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    public AudioClip? clip;
    public bool playOnStart;
    private Voice? voice;

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get;
        set
        {
            field = value;
            voice?.volume = value;
        }
    } = 1;

    /// <summary>Where it is heard between the speakers: -1 left, 0 the centre, 1 right.</summary>
    public float pan
    {
        get;
        set
        {
            field = value;
            voice?.pan = value;
        }
    }

    public bool isPlaying => voice is { isOver: false };

    public void play()
    {
        stop();
        if (clip == null || !isRunning)
            return;
        voice = new Voice(clip, volume) { pan = pan };
        Mixer.add(voice);
    }

    public void stop()
    {
        voice?.volume = 0;
        voice?.isStopped = true;
        voice = null;
    }

    protected override void onStart()
    {
        if (playOnStart)
            play();
    }

    private protected override void onRunningChanged() => stop();
}
