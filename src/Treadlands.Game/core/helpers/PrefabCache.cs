namespace Treadlands.Game;

/// <summary>A template by resource path, looked up on first use and kept.</summary>
public sealed class PrefabCache(string prefabName)
{
    private Template? prefab;

    public Template get() => prefab ??= require(prefabName);

    public SceneObject instantiate(float x = 0, float y = 0, float angle = 0) => get().instantiate(x, y, angle);

    /// <summary>Answers the new object's component of that type.</summary>
    public T instantiate<T>(float x = 0, float y = 0, float angle = 0) where T : Component => instantiate(x, y, angle).get<T>();

    public static Template require(string path) =>
        Template.find(path) ?? throw new KeyNotFoundException($"No template is named '{path}'");
}
