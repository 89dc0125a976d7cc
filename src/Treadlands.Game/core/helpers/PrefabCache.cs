namespace Treadlands.Game.Core;

/// <summary>
/// A template by resource path, looked up on first use and kept. A missing one is looked up again at the next use; till
/// then what would have been made from it is not made, so that a shot or a death goes on without its picture.
/// </summary>
public sealed class PrefabCache(string prefabName)
{
    private static readonly HashSet<string> reported = [];

    private Template? prefab;

    public Template? get() => prefab ??= find(prefabName);

    public SceneObject? instantiate(float x = 0, float y = 0, float angle = 0) => get()?.instantiate(x, y, angle);

    /// <summary>Answers the new object's component of that type.</summary>
    public T? instantiate<T>(float x = 0, float y = 0, float angle = 0) where T : Component =>
        instantiate(x, y, angle)?.get<T>();

    /// <summary>Logs each missing path once.</summary>
    public static Template? find(string path)
    {
        var template = Template.find(path);
        if (template == null && reported.Add(path))
            Log.error($"No template is named '{path}'");
        return template;
    }
}
