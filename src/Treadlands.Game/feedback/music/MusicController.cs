/*
 * Loads the clips of both lists one after another and plays those of its own scene on the object's
 * SoundSource. Each frame applies the music setting, advances the loading, checks at intervals
 * whether the source has fallen silent and needs a new track, and last raises the volume. The
 * loading state is static, so clips fetched under one controller are ready for the next. While
 * music is off, no load is started and no track is chosen.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>While music is on, plays the scene's pieces in random order and fades each one in.</summary>
public sealed class MusicController : Component
{
    public const int GAME_SCENE = 1;
    private const float VOLUME_PART_PER_SECOND = 0.25f;
    private const float CHECK_INTERVAL = 0.5f;
    private const float DELAY_BETWEEN_LOADING = 0.15f;
    private const int NO_TRACK = -1;

    private static readonly ClipData[] MENU_SCENE_CLIPS = [new("music/mus3", 1)];

    private static readonly ClipData[] GAME_SCENE_CLIPS =
    [
        new("music/factory2", 0.35f),
        new("music/labyrinth", 0.15f),
        new("music/labyrinth2", 0.35f),
        new("music/miniboss", 0.5f),
        new("music/theend", 0.35f),
    ];

    /// <summary>
    /// Holds the same ClipData objects as the two lists, so a clip loaded through this order counts
    /// as loaded in its play list too. It must stay below them, because static initializers run
    /// from top to bottom.
    /// </summary>
    private static readonly ClipData[] LOADING_ORDER = [.. MENU_SCENE_CLIPS, .. GAME_SCENE_CLIPS];
    private static ClipData? currentLoaded;
    private static bool allLoaded;

    /// <summary>
    /// Must be set before onStart, which picks the play list from it once; a value other than
    /// GAME_SCENE gives the menu's.
    /// </summary>
    public int scene;
    private SoundSource audioSrc = null!;
    private ClipData[] playList = [];
    private int playingTrackNum = NO_TRACK;
    private float sincePlayingCheck = CHECK_INTERVAL;
    private float delayToNextLoading = DELAY_BETWEEN_LOADING;

    protected override void onStart()
    {
        audioSrc = obj.get<SoundSource>();
        setSrcEnabled(Settings.musicEnabled);
        playList = scene == GAME_SCENE ? GAME_SCENE_CLIPS : MENU_SCENE_CLIPS;
    }

    protected override void onUpdate()
    {
        setSrcEnabled(Settings.musicEnabled);
        if (!Settings.musicEnabled)
            return;

        if (!allLoaded)
        {
            loadOneByOne();
            updateLoadingStates();
        }

        sincePlayingCheck += Time.deltaTime;
        if (sincePlayingCheck >= CHECK_INTERVAL)
        {
            sincePlayingCheck = 0;
            if (!audioSrc.isPlaying)
                playRandomTrack();
        }

        if (playingTrackNum != NO_TRACK)
        {
            var maxVolume = playList[playingTrackNum].maxVolume;
            // Reaches the clip's own maximum in four seconds: with a maximum of 0.35 it gains
            // 0.0875 a second.
            audioSrc.volume = Math.Min(audioSrc.volume + maxVolume * VOLUME_PART_PER_SECOND * Time.deltaTime, maxVolume);
        }
    }

    protected override void onApplicationPause(bool paused)
    {
        if (paused)
            stopPlaying();
    }

    protected override void onDestroy() => stopPlaying();

    /// <summary>Clips load strictly in order, so the loaded ones are always the first of a list.</summary>
    private static int countLoaded(ClipData[] clips)
    {
        var count = 0;
        while (count < clips.Length && clips[count].getClip() != null)
            count++;
        return count;
    }

    private static void updateLoadingStates()
    {
        currentLoaded?.updateState();
        allLoaded = countLoaded(LOADING_ORDER) == LOADING_ORDER.Length;
        if (allLoaded)
            Log.info("all music loded: " + LOADING_ORDER.Length);
    }

    /// <summary>
    /// Starts a load only when the previous clip has arrived and the delay after it has run out, so
    /// one request at most is pending.
    /// </summary>
    private void loadOneByOne()
    {
        if (currentLoaded != null)
        {
            if (currentLoaded.getClip() == null)
                return;
            currentLoaded = null;
            delayToNextLoading = DELAY_BETWEEN_LOADING;
        }
        else if (delayToNextLoading <= 0)
        {
            currentLoaded = Array.Find(LOADING_ORDER, static clip => !clip.isLoadingStarted());
            currentLoaded?.loadAsync();
            return;
        }
        delayToNextLoading -= Time.deltaTime;
    }

    private void playRandomTrack()
    {
        var loaded = countLoaded(playList);
        if (loaded == 0)
            return;

        var next = 0;
        // A single loaded clip simply repeats. With more, the draw is repeated until it differs
        // from the last track, whose number is kept when it ends by itself; after stopPlaying has
        // cleared it, any loaded clip may come.
        if (loaded > 1)
        {
            do
                next = Instance.GET.random.Next(loaded);
            while (next == playingTrackNum);
        }

        audioSrc.clip = playList[next].getClip();
        audioSrc.volume = 0;
        audioSrc.play();
        playingTrackNum = next;
    }

    private void setSrcEnabled(bool wanted)
    {
        if (!wanted)
            stopPlaying();
        audioSrc.enabled = wanted;
    }

    private void stopPlaying()
    {
        if (!audioSrc.isPlaying)
            return;
        audioSrc.stop();
        playingTrackNum = NO_TRACK;
    }
}
