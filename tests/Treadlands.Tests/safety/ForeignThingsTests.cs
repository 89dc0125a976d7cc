using System.Diagnostics;
using System.Text;

namespace Treadlands.Tests;

/// <summary>What stands in the folder and is not the game's: another program's files, folders, links, pipes.</summary>
public class ForeignThingsTests
{
    [Fact]
    public void aStartClearsOnlyTheGamesOwnTemporaries()
    {
        using var folder = new SaveFolder();
        string[] others = ["notes.tmp", "prefs.json.tmp", "prefs.json.1234567.tmp", "prefs.json.ABCDEF12.tmp"];
        foreach (var name in others)
            File.WriteAllText(folder.pathOf(name), "someone else's");
        File.WriteAllText(folder.pathOf("prefs.json.0a1b2c3d.tmp"), "half written");
        Directory.CreateDirectory(folder.pathOf("world.0a1b2c3d.tmp/mine"));
        File.WriteAllText(folder.pathOf("world.0a1b2c3d.tmp/mine/photo.txt"), "a photo");

        Play.inEmptyScene(_ => { }, folder);

        Assert.All(others, name => Assert.Equal("someone else's", File.ReadAllText(folder.pathOf(name))));
        Assert.DoesNotContain("prefs.json.0a1b2c3d.tmp", folder.files);
        // A folder at one of the game's names is moved out of the way, whole.
        Assert.Equal("a photo", File.ReadAllText(folder.pathOf("world.0a1b2c3d.tmp.moved/mine/photo.txt")));
    }

    /// <summary>
    /// The copies of a damaged file come and go, and a folder, a link and a pipe at their names are moved aside once,
    /// with all they hold and where they lead, and then left alone.
    /// </summary>
    [Fact]
    public void theCopiesOfADamagedFileCountAndDropOnlyTheGamesOwnFiles()
    {
        using var folder = new SaveFolder();
        using var outside = new SaveFolder();
        File.WriteAllText(outside.pathOf("theirs"), "untouched");
        Directory.CreateDirectory(folder.pathOf("prefs.json.bad/mine"));
        File.WriteAllText(folder.pathOf("prefs.json.bad/mine/photo.txt"), "a photo");
        File.CreateSymbolicLink(folder.pathOf("prefs.json.2.bad"), outside.pathOf("theirs"));
        Process.Start("mkfifo", folder.pathOf("prefs.json.3.bad")).WaitForExit();

        Play.inEmptyScene(game =>
        {
            for (var start = 1; start <= 5; start++)
            {
                File.WriteAllText(Path.Combine(DataFolder.folder, "prefs.json"), $"damaged {start}");
                Assert.Null(DataFolder.read<string>("prefs.json", _ => throw new InvalidDataException("It is spoilt.")));
            }
            game.takeErrors();
        }, folder);

        string[] kept = ["prefs.json.bad", "prefs.json.2.bad", "prefs.json.3.bad"];
        Assert.Equal(["damaged 3", "damaged 4", "damaged 5"], kept.Select(name => File.ReadAllText(folder.pathOf(name))));
        Assert.Equal("a photo", File.ReadAllText(folder.pathOf("prefs.json.bad.moved/mine/photo.txt")));
        Assert.Equal(outside.pathOf("theirs"), new FileInfo(folder.pathOf("prefs.json.2.bad.moved")).LinkTarget);
        Assert.Equal("untouched", File.ReadAllText(outside.pathOf("theirs")));
        Assert.Contains("prefs.json.3.bad.moved", Directory.GetFileSystemEntries(folder.path).Select(Path.GetFileName));
    }

    /// <summary>A folder at the previous version's name would keep the file from ever being saved again.</summary>
    [Fact]
    public void aFolderInThePlaceOfThePreviousVersionIsMovedAsideAndTheSaveGoesOn()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.pathOf("save"), "old");
        Directory.CreateDirectory(folder.pathOf("save.prev/mine"));

        Play.inEmptyScene(game =>
        {
            Assert.Equal("old", DataFolder.read("save", Encoding.UTF8.GetString));
            DataFolder.write("save", "new"u8.ToArray());
            DataFolder.delete("save");
            DataFolder.write("save", "newer"u8.ToArray());
            Assert.Contains("moved out of the way, to save.prev.moved", Assert.Single(game.takeErrors()));
        }, folder);

        Assert.Equal("newer", File.ReadAllText(folder.pathOf("save")));
        Assert.True(Directory.Exists(folder.pathOf("save.prev.moved/mine")));
    }

    /// <summary>
    /// A read that fails for the machine's sake, not the file's: the file stays as it is, nothing is written over it,
    /// and the player is told why. Damage sets the file aside, and the next write takes its place.
    /// </summary>
    [Theory]
    [InlineData("memory", SavingTrouble.Unreadable)]
    [InlineData("disk", SavingTrouble.Unreadable)]
    [InlineData("access", SavingTrouble.Unreadable)]
    [InlineData("damage", null)]
    public void onlyDamageSetsAFileAside(string failure, SavingTrouble? told)
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.pathOf("save"), "sound");
        Play.inEmptyScene(game =>
        {
            Assert.Null(DataFolder.read<string>("save", _ => throw (failure switch
            {
                "memory" => new OutOfMemoryException(),
                "disk" => new IOException("Input/output error"),
                "access" => new UnauthorizedAccessException("Access to the path is denied."),
                _ => new InvalidDataException("It is spoilt."),
            })));
            DataFolder.write("save", "fresh"u8.ToArray());
            var errors = game.takeErrors();
            Assert.Equal(told == null ? 1 : 2, errors.Count);
            Assert.Equal(told == null ? 0 : 1, DataFolder.timesSavingFailed);
            if (told != null)
            {
                Assert.Equal(told, DataFolder.savingTrouble.kind);
                Assert.Contains("could not be read", DataFolder.savingTrouble.cause);
            }
        }, folder);

        Assert.Equal(told == null ? "fresh" : "sound", File.ReadAllText(folder.pathOf("save")));
        Assert.Equal(told == null, File.Exists(folder.pathOf("save.bad")));
    }

    /// <summary>The system's own errors, as the game sorts them for the player.</summary>
    [Fact]
    public void theCauseOfAFailedWriteIsTheSystems()
    {
        static SavingTrouble causeOf(Action write)
        {
            var e = Assert.ThrowsAny<Exception>(write);
            return SavingTroubles.of(e);
        }
        Assert.Equal(SavingTrouble.NoSpace, causeOf(() => File.WriteAllBytes("/dev/full", new byte[64])));
        Assert.Equal(SavingTrouble.NotAllowed, causeOf(() => File.WriteAllText("/sys/kernel/anything", "")));
        Assert.Equal(SavingTrouble.InTheWay, causeOf(() => File.WriteAllText("/etc/hostname/anything", "")));
        Assert.Equal(SavingTrouble.InTheWay, causeOf(() => Directory.CreateDirectory("/etc/hostname")));
    }

    /// <summary>A value of hundreds of thousands of numbers where text belongs is quoted in a line, not in megabytes.</summary>
    [Fact]
    public void aHugeValueIsQuotedShortWithItsLength()
    {
        using var folder = new SaveFolder();
        var numbers = string.Join(",\n", Enumerable.Range(0, 300_000));
        File.WriteAllText(folder.pathOf("prefs.json"),
            $"{{\"sceat\": [{numbers}], \"pw\": \"1,{new string('9', 100_000)},\", \"resources\": 5}}");

        Play.run(game =>
        {
            player.loadIfNeeded();
            var errors = game.takeErrors();
            Assert.Equal(5, player.resources);
            Assert.NotEmpty(errors);
            Assert.All(errors, error => Assert.InRange(error.Length, 0, 400));
            Assert.All(errors, error => Assert.DoesNotContain('\n', error));
            Assert.Contains(errors, error => error.Contains("(100000 characters)"));
        }, folder);
    }
}
