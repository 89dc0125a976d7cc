namespace Treadlands.Game;

/// <summary>A template by resource path, looked up on first use and kept.</summary>
public sealed class PrefabCache(string prefabName)
{
    private Template? prefab;

    public Template get() => prefab ??= require(prefabName);

    public static Template require(string path) =>
        Template.find(path) ?? throw new KeyNotFoundException($"No template is named '{path}'");
}
