namespace Treadlands.Engine;

/// <summary>What a resource path builds.</summary>
public sealed class Template(string path, Action<SceneObject> build)
{
    private static readonly Dictionary<string, Template> byPath = [];

    private readonly string name = path[(path.LastIndexOf('/') + 1)..];

    public static IReadOnlyCollection<string> paths => byPath.Keys;

    /// <summary>The builder gets an object that already stands in its place.</summary>
    public static void define(string path, Action<SceneObject> build) => byPath.Add(path, new Template(path, build));

    public static Template? find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>The new object is named after the last part of the path.</summary>
    public SceneObject instantiate(float x = 0, float y = 0, float angle = 0)
    {
        var obj = new SceneObject(name);
        obj.place(new Vector2(x, y), angle);
        try
        {
            build(obj);
        }
        catch
        {
            obj.destroy();
            throw;
        }
        return obj;
    }
}
