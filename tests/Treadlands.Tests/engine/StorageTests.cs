/*
 * Checks what survives in a save folder across runs, failed writes and changes from outside.
 * Play.inEmptyScene runs a game on a given SaveFolder, and most tests look at the folder once it
 * has returned, when pending writes must be on disk. Several write a file directly first, to stand
 * for an earlier run or another program. Beside the current file there may be a previous version
 * (.prev), copies set aside (.bad) and the lock file.
 */
using System.Text;

namespace Treadlands.Tests;

public class StorageTests
{
    [Fact]
    public void aPictureComesBackFromItsPngByteForByte()
    {
        // An odd size, every alpha from clear to opaque, and colour under clear pixels, which must not be premultiplied away.
        var pixels = Enumerable.Range(0, 37 * 19).Select(i => new Pixel((byte)(i * 7), (byte)(i / 37 * 13), (byte)i, (byte)(i * 3))).ToArray();
        // 3 and 256 share no factor, so the wrapping i * 3 passes through all 256 alphas within
        // the 703 pixels.
        var back = Bitmap.decodePng(new Bitmap(37, 19, pixels).encodePng());
        Assert.Equal((37, 19), (back.width, back.height));
        Assert.Equal(pixels, back.pixels);
    }

    [Fact]
    public void preferencesSurviveARestartAndOddValuesReadAsTheirDefaultsAndAreReported()
    {
        using var folder = new SaveFolder();
        // Each value is valid JSON but a trap for some type: 1e300 fits a double and not a float,
        // and 1e999 overflows both.
        File.WriteAllText(
            folder.pathOf("prefs.json"), """{"text": "a", "half": 0.5, "huge": 1e300, "endless": 1e999, "list": [1]}""");

        Play.inEmptyScene(_ =>
        {
            Prefs.setInt("count", int.MaxValue);
            Prefs.setFloat("x", 32550.123f);
            Prefs.setFloat("broken", float.NaN);
        }, folder);

        // Each read as its type elsewhere, so that none is taken from the previous version.
        Play.inEmptyScene(game =>
        {
            Assert.Equal((int.MaxValue, 32550.123f, "a"), (Prefs.getInt("count"), Prefs.getFloat("x"), Prefs.getString("text")));
            // "broken" was stored as NaN, which JSON cannot express, so it too must read as the
            // default.
            Assert.All(["huge", "endless", "list", "broken"], key => Assert.Equal(7, Prefs.getFloat(key, 7)));
            // 0.5 is a good float but neither a whole number nor a text, so both of these reads
            // fall back.
            Assert.Equal((7, "none"), (Prefs.getInt("half", 7), Prefs.getString("half", "none")));
            Assert.Contains("cannot be used, such as \"huge\": 1E+300", Assert.Single(game.takeErrors()));
        }, folder);
    }

    [Fact]
    public void everyUnreadableFileIsSetAsideAndNoneIsOverwritten()
    {
        using var folder = new SaveFolder();
        // The first has nothing to fall back on; the second finds the version before the last that the first run saved.
        foreach (var (damage, lvl) in new[] { ("{\"lvl\": 5", 1), ("[]", 2) })
        {
            // The first damage is cut-off JSON; the second is valid JSON but a list where an
            // object is needed. Both count as unreadable.
            File.WriteAllText(folder.pathOf("prefs.json"), damage);
            Play.inEmptyScene(game =>
            {
                Assert.Equal(lvl, Prefs.getInt("lvl", 1));
                Assert.StartsWith("Cannot read prefs.json", game.takeErrors()[0]);
                Prefs.setInt("lvl", 2);
                // Saving here makes 2 a version of its own. The 3 set below is saved as the game
                // ends, which leaves 2 as the previous version for the next round to fall back on.
                Prefs.save();
                Assert.Equal(["prefs.json"], DataFolder.list("prefs*"));
                Prefs.setInt("lvl", 3);
            }, folder);
        }

        Assert.Equal("{\"lvl\": 5", File.ReadAllText(folder.pathOf("prefs.json.bad")));
        // The second damaged file gets a number, so it does not replace the first.
        Assert.Equal("[]", File.ReadAllText(folder.pathOf("prefs.json.2.bad")));
    }

    [Fact]
    public void aFailedWriteLeavesTheOldFileAndIsReportedOnce()
    {
        using var folder = new SaveFolder();
        var path = folder.path;
        File.WriteAllText(folder.pathOf("save"), "old");

        Play.inEmptyScene(game =>
        {
            Assert.Equal("old", DataFolder.read("save", Encoding.UTF8.GetString));
            // A file stands in the folder's place during both writes, so both fail, yet only one
            // error may be reported.
            SaveFolder.replacedByAFileWhile(path, () =>
            {
                DataFolder.write("save", [1]);
                DataFolder.write("save", [2]);
            });
            Assert.Contains("cannot be saved", Assert.Single(game.takeErrors()));
        }, folder);

        Assert.Equal("old", File.ReadAllText(folder.pathOf("save")));
        // The exact list also shows that the failed writes left no temporary file.
        Assert.Equal(["save", "treadlands.lock"], folder.files);
    }

    /// <summary>What a power cut at a sync would leave: the new file in place, the one before beside it, no temporary.</summary>
    [Fact]
    public void aWriteKeepsTheVersionBeforeAndSyncsTheFolderWithBothInPlace()
    {
        using var folder = new SaveFolder();
        var synced = new List<string>();
        Play.inEmptyScene(game =>
        {
            string contentOf(string name) => File.Exists(folder.pathOf(name)) ? File.ReadAllText(folder.pathOf(name)) : "none";
            // Notes, at each sync, the current content, the previous content and the number of
            // files. The second write gives "2 1 3": save, save.prev and the lock. A leftover
            // temporary would raise the count.
            game.host.folderSynced = () => synced.Add($"{contentOf("save")} {contentOf("save.prev")} {folder.files.Length}");
            foreach (var version in new[] { "1", "2", "3" })
                DataFolder.write("save", Encoding.UTF8.GetBytes(version));
            DataFolder.delete("save");
        }, folder);

        // With the lock file.
        Assert.Equal(["1 none 2", "2 1 3", "3 2 3", "none none 1"], synced);
    }

    /// <summary>Whatever another program put there is not known good: the previous version stays the last good one.</summary>
    [Fact]
    public void aFileChangedWhileTheGameRunsIsKeptAsideAndNeverBecomesThePreviousVersion()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.pathOf("save"), "good");
        Play.inEmptyScene(game =>
        {
            Assert.Equal("good", DataFolder.read("save", Encoding.UTF8.GetString));
            DataFolder.write("save", "new"u8.ToArray());
            File.WriteAllText(folder.pathOf("save"), "spoilt");
            // "spoilt" is set aside at this write, and "good" stays the previous version. The next
            // write finds the game's own "newer" in place and makes that the previous one.
            DataFolder.write("save", "newer"u8.ToArray());
            DataFolder.write("save", "newest"u8.ToArray());
            Assert.Contains("changed by another program", Assert.Single(game.takeErrors()));
        }, folder);

        var content = folder.files.ToDictionary(name => name, name => File.ReadAllText(folder.pathOf(name)));
        Assert.Equal(new() { ["save"] = "newest", ["save.prev"] = "newer", ["save.bad"] = "spoilt", ["treadlands.lock"] = "" },
            content);
    }

    [Fact]
    public void quittingWaitsForBackgroundWritesInTheirOrder()
    {
        using var folder = new SaveFolder();
        Play.inEmptyScene(_ =>
        {
            DataFolder.writeInBackground("mask", () => [1]);
            DataFolder.writeInBackground("mask", () => [2]);
        }, folder);

        // The later write must win, and it must be finished by the time the game has closed.
        Assert.Equal([2], File.ReadAllBytes(folder.pathOf("mask")));
    }
}
