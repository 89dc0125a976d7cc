using System.Reflection;
using System.Xml.Linq;

namespace Treadlands.Release;

/// <summary>The repository to build from, the version to build and where the packages go.</summary>
public sealed record Release(string root, string version)
{
    public string output => Path.Combine(root, "release");

    /// <summary>Where each system's game is published and laid out before it is packed.</summary>
    public string staging => Path.Combine(root, "tools", "Treadlands.Release", "obj", "staging");

    /// <summary>
    /// The folder that NuGet keeps the restored packages in, as NuGet itself names it, so that the environment and every
    /// setting of NuGet's that moves it are honoured.
    /// </summary>
    public string packages => field ??= packagesFolder();

    private string packagesFolder()
    {
        const string LABEL = "global-packages:";
        return Shell.read("dotnet", "nuget locals global-packages --list", root).Split('\n').Select(line => line.Trim())
            .First(line => line.StartsWith(LABEL, StringComparison.Ordinal))[LABEL.Length..].Trim();
    }

    /// <summary>A file of a package that the game restores, at the version that the repository names for it.</summary>
    public string package(string id, string file)
    {
        var versions = XDocument.Load(Path.Combine(root, "Directory.Packages.props")).Descendants("PackageVersion");
        var version = (string?)versions.FirstOrDefault(it => (string?)it.Attribute("Include") == id)?.Attribute("Version")
            ?? throw new ReleaseException($"the repository names no version of {id}");
        return Path.Combine(packages, id.ToLowerInvariant(), version, file);
    }

    public static Release find()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Treadlands.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new ReleaseException("run it from inside the repository");
        var version = typeof(Release).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        return new Release(root, version);
    }
}
