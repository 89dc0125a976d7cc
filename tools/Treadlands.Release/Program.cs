using Treadlands.Release;

// Builds what a player downloads, one package a system, into release/: all three, or those of the runtimes named.
// The version is the one every project builds with.
try
{
    var runtimes = Package.ALL.Select(it => it.runtime).ToList();
    if (args.Except(runtimes).ToList() is [_, ..] unknown)
        throw new ReleaseException($"no package for {string.Join(", ", unknown)}; there are {string.Join(", ", runtimes)}");
    var release = Release.find();
    Shell.run("dotnet", "tool restore", release.root);
    Directory.CreateDirectory(release.output);
    foreach (var package in Package.ALL.Where(it => args.Length == 0 || args.Contains(it.runtime)))
    {
        var path = package.make(release);
        var mib = new FileInfo(path).Length / 1024.0 / 1024.0;
        Console.WriteLine($"{Path.GetFileName(path)}: {mib:F1} MiB");
        if (mib > Package.MOST_MIB)
            throw new ReleaseException($"{Path.GetFileName(path)} is larger than {Package.MOST_MIB} MiB");
    }
    return 0;
}
catch (ReleaseException e)
{
    Console.Error.WriteLine($"release: {e.Message}");
    return 1;
}
