using System.Reflection;

namespace Treadlands.Release;

/// <summary>The repository to build from, the version to build and where the packages go.</summary>
public sealed record Release(string root, string version)
{
    public string output => Path.Combine(root, "release");

    /// <summary>Where each system's game is published and laid out before it is packed.</summary>
    public string staging => Path.Combine(root, "tools", "Treadlands.Release", "obj", "staging");

    public static Release find()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Treadlands.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new ReleaseException("run it from inside the repository");
        var version = typeof(Release).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        return new Release(root, version);
    }
}
