/*
 * Checks that a release carries the licence texts of what it ships, and is refused if one is
 * missing. The helper lays out a made-up game folder and runtime pack on disk and works out from
 * the pack what is owed; the tests then let Licences write its file and look at the text or the
 * error. Everything lives in one temporary folder per test, as xUnit creates the class anew for
 * each and disposes of it afterwards.
 */
using Treadlands.Release;

namespace Treadlands.Tests;

public sealed class LicencesTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A published game of every kind of file, and the runtime pack that its runtime came from.</summary>
    private (string game, List<Licences.Owed> owed) published(params string[] extra)
    {
        var pack = folder.pathOf("runtime pack");
        Directory.CreateDirectory(Path.Combine(pack, "data"));
        // The two files listed here also appear in the game below, where they have to be put down
        // to the runtime.
        File.WriteAllText(Path.Combine(pack, "data", "RuntimeList.xml"), """
            <FileList>
              <File Type="Managed" Path="runtimes/linux-x64/lib/net10.0/System.Private.CoreLib.dll" />
              <File Type="Native" Path="runtimes/linux-x64/native/libcoreclr.so" />
            </FileList>
            """);
        File.WriteAllText(Path.Combine(pack, "LICENSE.TXT"), "The runtime's own licence");
        File.WriteAllText(Path.Combine(pack, "THIRD-PARTY-NOTICES.TXT"), "What the runtime owes others");

        var game = folder.pathOf("game");
        string[] files =
        [
            "Treadlands", "Treadlands.dll", "Treadlands.Game.dll", "Treadlands.deps.json", "SDL3-CS.dll", "libSDL3.so",
            "Aether.Physics2D.dll", "Concentus.dll", "StbImageSharp.dll", "StbTrueTypeSharp.dll", "System.Private.CoreLib.dll",
            "libcoreclr.so", "assets/fonts/Roboto-Bold.ttf", "assets/regions/10_10.png", .. extra,
        ];
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(game, file))!);
            // The files are empty, so nothing but their names and paths can tell what they belong
            // to.
            File.WriteAllText(Path.Combine(game, file), "");
        }
        return (game, Licences.of(Release.Release.find(), pack));
    }

    [Fact]
    public void theFileBesideTheProgramHasTheWholeTextOfEveryLicence()
    {
        var (game, owed) = published();
        Licences.write(game, owed);

        var written = File.ReadAllText(Path.Combine(game, Licences.FILE_NAME));
        // Line endings and trailing blanks may differ between a source text and the written file,
        // so they are evened out first.
        Assert.All(owed.SelectMany(it => it.texts), text => Assert.Contains(File.ReadAllText(text).ReplaceLineEndings("\n").TrimEnd(), written));
        // Those that the packages ship are taken from them.
        Assert.Contains("Redistributions in binary form must reproduce the above copyright notice", written);
        Assert.Contains("SIL OPEN FONT LICENSE", written);
        Assert.Contains("What the runtime owes others", written);
    }

    [Fact]
    public void aLibraryWithoutItsTextStopsTheRelease()
    {
        // One unknown library lies beside the program and one deep in a folder, and the single
        // error has to name both.
        var (game, owed) = published("Newcomer.dll", "runtimes/linux-x64/native/libnewcomer.so");

        var error = Assert.Throws<ReleaseException>(() => Licences.write(game, owed));
        Assert.Contains("Newcomer.dll", error.Message);
        // The message gives the path relative to the game, with the separators of the system the
        // test runs on.
        Assert.Contains(Path.Combine("runtimes", "linux-x64", "native", "libnewcomer.so"), error.Message);
        // The refusal has to come before anything is written, so no incomplete licence file is
        // left behind.
        Assert.False(File.Exists(Path.Combine(game, Licences.FILE_NAME)));
    }
}
