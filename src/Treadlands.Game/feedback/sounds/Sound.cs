namespace Treadlands.Game;

/// <summary>A short sound: a throw-away object that plays its clip at once and lives for so many scaled seconds.</summary>
public abstract class Sound<T>(string name, float seconds, bool gameSceneOnly = true) : OneShotEffect(seconds)
    where T : Sound<T>, new()
{
    private static readonly T kind = new();
    private static readonly PrefabCache PREFAB = new(templatePath);

    private readonly string name = name;
    private readonly bool gameSceneOnly = gameSceneOnly;

    public static string clipPath => "sounds/" + kind.name;
    public static string templatePath => "prefabs/" + clipPath;

    /// <summary>Answers the sound's object, or null when sounds are off or nobody would see what made it.</summary>
    public static SceneObject? createIfNeeded(float x, float y)
    {
        var game = Instance.GET;
        var isHeard = (!kind.gameSceneOnly || game.gameData.isGameScene()) && game.camEdgesTracker.isOnScreen(x, y);
        return isHeard ? createIfSoundsAreOn(x, y) : null;
    }

    public static void preload() => Resources.clip(clipPath);

    protected static SceneObject? createIfSoundsAreOn(float x = 0, float y = 0) =>
        Settings.soundsEnabled ? PREFAB.instantiate(x, y) : null;
}
