using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A short sound: a throw-away object that plays its clip at once and lives for so many scaled seconds.</summary>
public abstract class Sound<T>(string name, float seconds, bool gameSceneOnly = true) : OneShotEffect(seconds)
    where T : Sound<T>, new()
{
    private static readonly T kind = new();
    private static readonly PrefabCache PREFAB = new(templatePath);

    private readonly string name = name;
    private readonly bool gameSceneOnly = gameSceneOnly;

    /// <summary>The source, until its clip has come and it plays.</summary>
    private SoundSource? waiting;

    public static string clipPath => "sounds/" + kind.name;
    public static string templatePath => "prefabs/" + clipPath;

    /// <summary>
    /// Answers the sound's object, or null when sounds are off or nobody would see what made it. It is heard from the side
    /// of the view where it happens.
    /// </summary>
    public static SceneObject? createIfNeeded(float x, float y)
    {
        var view = Instance.GET.camEdgesTracker;
        if ((kind.gameSceneOnly && !Instance.GET.gameData.isGameScene()) || !view.isOnScreen(x, y))
            return null;
        var sound = createIfSoundsAreOn(x, y);
        sound?.get<SoundSource>().pan = view.sideOf(x);
        return sound;
    }

    /// <summary>Has the clip decoded in the background from now, so that the first sound is not late.</summary>
    public static void preload()
    {
        PREFAB.get();
        Resources.preloadClip(clipPath);
    }

    /// <summary>A clip asked for the first time is decoded in the background, and the sound starts when it is ready.</summary>
    protected override void animate()
    {
        if (waiting == null)
            return;
        if (Resources.decodedClip(clipPath) is not { } clip)
            return;
        waiting.clip = clip;
        waiting.play();
        waiting = null;
    }

    protected override void onStart()
    {
        base.onStart();
        waiting = obj.get<SoundSource>() is { clip: null } source ? source : null;
    }

    protected static SceneObject? createIfSoundsAreOn(float x = 0, float y = 0) =>
        Settings.soundsEnabled ? PREFAB.instantiate(x, y) : null;
}
