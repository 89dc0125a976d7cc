using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

using static Treadlands.Tests.StoredNames;

namespace Treadlands.Tests;

/// <summary>Faults of the disk, of other programs and of a second copy of the game: none costs the player's progress.</summary>
public class StoredFileFaultTests
{
    private const string PREVIOUS = DataFolder.PREVIOUS;

    private static readonly int[] SAVED_RESOURCES = [100, 200];

    /// <summary>Two runs, each with its own resources and place, a stone in the world, a wall built and land explored.</summary>
    private static readonly Lazy<Dictionary<string, byte[]>> TWO_RUNS = new(() =>
    {
        using var folder = new SaveFolder();
        foreach (var resources in SAVED_RESOURCES)
        {
            Play.inArena(game =>
            {
                (player.resources, player.technology, player.lvl) = (resources, resources / 10, resources / 50);
                game.teleport(Arena.at(resources / 50, 2));
                Arena.spawn(ObjFactory.STONE, resources / 25, -4);
                var wall = Arena.spawn(ObjFactory.BARRAGE, -resources / 50, -3);
                wall.createdByPlayer = true;
                Instance.GET.buildController.getBuildingsInRegion(wall.x, wall.y).Add(wall);
                game.run(1.5f);
            }, folder);
        }
        return folder.files.ToDictionary(name => name, name => File.ReadAllBytes(folder.pathOf(name)));
    });

    public enum InThePlace { Pipe, LinkToDevice, LinkOutside, HugeFile, Folder }

    public enum Deleted { LockFile, Folder }

    [Theory]
    [InlineData("\"resources\": ", 13)]
    [InlineData("\"player_x\"", 8)]
    [InlineData("\"regionsVersion\": ", 18)]
    [InlineData("\"checksum\":\"", 14)]
    [InlineData("\n", 0)]
    [InlineData("}", 0)]
    public void oneSpoiltByteOfThePreferencesCostsNothing(string before, int offset)
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        var prefs = File.ReadAllBytes(folder.pathOf(PREFS));
        var at = Encoding.UTF8.GetString(prefs).LastIndexOf(before) + offset;
        prefs[at] ^= 1;
        File.WriteAllBytes(folder.pathOf(PREFS), prefs);

        Play.inArena(game =>
        {
            game.takeErrors();
            assertOneOfTheTwoRuns(stones: 2);
        }, folder);
    }

    /// <summary>Every position of a real file, spoilt, reads as one of its two versions or gives way to the other.</summary>
    [Fact]
    public void aSpoiltByteAnywhereGivesOneOfTheTwoVersions()
    {
        var files = TWO_RUNS.Value;
        var versions = new[] { files[PREFS], files[PREFS + PREVIOUS] }.Select(valuesOf).ToList();
        var keys = versions.SelectMany(version => version.Keys).Where(key => key != StoredJson.KEY).ToHashSet();
        using var folder = new SaveFolder();
        Play.inEmptyScene(game =>
        {
            for (var at = 0; at < files[PREFS].Length; at++)
            {
                var spoilt = (byte[])files[PREFS].Clone();
                spoilt[at] ^= (byte)(1 << (at % 8));
                File.WriteAllBytes(folder.pathOf($"{at}.json"), spoilt);
                File.WriteAllBytes(folder.pathOf($"{at}.json{PREVIOUS}"), files[PREFS + PREVIOUS]);
                var read = DataFolder.read($"{at}.json", bytes => valuesOf(StoredJson.open(bytes)))!;
                game.takeErrors();
                bool isRead(Dictionary<string, string> version) =>
                    keys.All(key => read.GetValueOrDefault(key) == version.GetValueOrDefault(key));
                Assert.Contains(versions, isRead);
            }
        }, folder);
    }

    [Theory]
    [InlineData(InThePlace.Pipe)]
    [InlineData(InThePlace.LinkToDevice)]
    [InlineData(InThePlace.LinkOutside)]
    [InlineData(InThePlace.HugeFile)]
    [InlineData(InThePlace.Folder)]
    public void whatStandsInAFilesPlaceIsSetAsideUnreadAndThePreviousVersionRead(InThePlace thing)
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        using var outside = new SaveFolder();
        var target = outside.pathOf("someone else's");
        File.WriteAllBytes(target, TWO_RUNS.Value[PREFS]);
        foreach (var name in new[] { PREFS, WORLD })
        {
            var path = folder.pathOf(name);
            File.Delete(path);
            switch (thing)
            {
                case InThePlace.Pipe:
                    Process.Start("mkfifo", path).WaitForExit();
                    break;
                case InThePlace.LinkToDevice:
                    File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                case InThePlace.LinkOutside:
                    File.CreateSymbolicLink(path, target);
                    break;
                case InThePlace.HugeFile:
                    using (var huge = File.Create(path))
                        huge.SetLength(DataFolder.LARGEST_FILE + 1L);
                    break;
                case InThePlace.Folder:
                    Directory.CreateDirectory(path);
                    break;
            }
        }

        Play.inArena(game =>
        {
            var errors = game.takeErrors();
            Assert.Equal(2, errors.Count(error => error.StartsWith("Cannot read")));
            Assert.Equal(2, errors.Count(error => error.Contains("read from its previous version")));
            assertOneOfTheTwoRuns(stones: 1);
        }, folder);

        Assert.Equal(TWO_RUNS.Value[PREFS], File.ReadAllBytes(target));
        Assert.Single(Directory.GetFileSystemEntries(outside.path));
        // A file of the game's, too large, joins the copies of damaged files; anything else is moved out of the way alone.
        var aside = thing == InThePlace.HugeFile ? ".bad" : ".moved";
        Assert.Contains(PREFS + aside, Directory.GetFileSystemEntries(folder.path).Select(Path.GetFileName));
    }

    /// <summary>Links at every name that a save writes or once wrote through lead to files that stay as they were.</summary>
    [Fact]
    public void linksAtTheNamesThatASaveWritesLeaveWhatTheyLeadToAlone()
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        using var outside = new SaveFolder();
        string[] names = [PREFS, WORLD, MASK, BUILDINGS];
        var links = names.SelectMany(name => new[] { name + ".tmp", name + PREVIOUS }).ToList();
        foreach (var (i, link) in links.Index())
        {
            File.WriteAllText(outside.pathOf($"{i}"), "untouched");
            File.Delete(folder.pathOf(link));
            File.CreateSymbolicLink(folder.pathOf(link), outside.pathOf($"{i}"));
        }

        Play.inArena(game =>
        {
            assertOneOfTheTwoRuns(stones: 2);
            world.onGameScenePause();
        }, folder);

        Assert.All(links.Index(), link => Assert.Equal("untouched", File.ReadAllText(outside.pathOf($"{link.Index}"))));
        Assert.All(names, name => Assert.Null(new FileInfo(folder.pathOf(name)).LinkTarget));
        // NAME.tmp is no name of the game's temporary files, and the link there stays as it was.
        Assert.All(names, name => Assert.NotNull(new FileInfo(folder.pathOf(name + ".tmp")).LinkTarget));
        Assert.DoesNotContain(folder.files, name => name.EndsWith(".tmp") && !links.Contains(name));
    }

    [Fact]
    public void aSecondCopyOnTheSameFolderWritesNothing()
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        var path = folder.path;
        Play.inArena(game =>
        {
            player.resources = 300;
            world.onGameScenePause();
            DataFolder.finishBackgroundWrites();
            var before = savedFiles(path);
            FreshProcess.run(() => Assert.Throws<IOException>(() => new HeadlessGame(path)));
            Assert.Equal(before, savedFiles(path));
        }, folder);
        Play.inArena(_ => Assert.Equal(300, player.resources), folder);
    }

    /// <summary>However often the game starts on a folder whose lock another took away, one copy at a time uses it.</summary>
    [Theory]
    [InlineData(Deleted.LockFile)]
    [InlineData(Deleted.Folder)]
    public void aSecondCopyIsRefusedAfterTheLockFileOrTheWholeFolderIsDeleted(Deleted deleted)
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        var path = folder.path;
        Play.inArena(game =>
        {
            if (deleted == Deleted.Folder)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(Path.Combine(path, "treadlands.lock"));
            assertRefused(path);

            player.resources = 300;
            world.onGameScenePause();
            DataFolder.finishBackgroundWrites();
            Assert.True(File.Exists(Path.Combine(path, "treadlands.lock")));
            assertRefused(path);
        }, folder);
        Play.inArena(_ => Assert.Equal(300, player.resources), folder);
    }

    /// <summary>
    /// What stands in the lock file's place is moved aside and the lock made, and a second copy that reaches the folder
    /// through a link is refused as well.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theLockHoldsWhateverStoodInItsPlaceAndByWhateverPath(bool isPipe)
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        using var links = new SaveFolder();
        var link = links.pathOf("the same saves");
        Directory.CreateSymbolicLink(link, folder.path);
        var lockFile = folder.pathOf("treadlands.lock");
        File.Delete(lockFile);
        if (isPipe)
            Process.Start("mkfifo", lockFile).WaitForExit();
        else
            Directory.CreateDirectory(lockFile + "/mine");

        Play.inArena(game =>
        {
            Assert.Contains("treadlands.lock.moved", Assert.Single(game.takeErrors()));
            assertRefused(link);
            assertOneOfTheTwoRuns(stones: 2);
        }, folder);
        Assert.Contains("treadlands.lock", folder.files);
        Assert.Contains("treadlands.lock.moved", Directory.GetFileSystemEntries(folder.path).Select(Path.GetFileName));
    }

    /// <summary>A quit saves once, and so the version before it is still there to fall back on.</summary>
    [Fact]
    public void thePreviousVersionOfThePreferencesIsTheOneFromBeforeTheLastRun()
    {
        var (now, before) = (valuesOf(TWO_RUNS.Value[PREFS]), valuesOf(TWO_RUNS.Value[PREFS + PREVIOUS]));
        Assert.Equal(("200", "100"), (now["resources"], before["resources"]));
    }

    /// <summary>
    /// Values edited by hand into what no reader can use: each is taken from the previous version, or else starts
    /// afresh, the file is kept as it was, the log says so, and the next save holds the values that were used.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aValueThatCannotBeUsedComesFromThePreviousVersionAndItsFileIsKept(bool hasPrevious)
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        var prefs = JsonNode.Parse(TWO_RUNS.Value[PREFS])!.AsObject();
        prefs.Remove(StoredJson.KEY);
        (prefs["resources"], prefs["lvl"], prefs["technology"], prefs["player_x"]) = ("5000", new JsonArray(3), true, 1e308);
        File.WriteAllText(folder.pathOf(PREFS), prefs.ToJsonString());
        var edited = File.ReadAllText(folder.pathOf(PREFS));
        if (!hasPrevious)
            File.Delete(folder.pathOf(PREFS + PREVIOUS));
        var expected = hasPrevious ? (100, 10, 2) : (0, 0, 1);

        Play.inArena(game =>
        {
            var report = Assert.Single(game.takeErrors());
            Assert.Contains("cannot be used", report);
            Assert.EndsWith("kept as prefs.json.bad.", report);
            Assert.Equal(expected, (player.resources, player.technology, player.lvl));
            // Run 1's x, and the y of run 2, which is the same; with no x to use, the tank starts where a new game does.
            var place = hasPrevious ? Arena.at(2, 2) : new Vector2(Player.START_X, Player.START_Y);
            Assert.InRange(Vector2.Distance(playerPosition, place), 0, 40);
        }, folder);

        Assert.Equal(edited, File.ReadAllText(folder.pathOf(PREFS + ".bad")));
        Play.inArena(_ => Assert.Equal(expected, (player.resources, player.technology, player.lvl)), folder);
    }

    [Fact]
    public void onlyTheThreeNewestCopiesOfADamagedFileAreKept()
    {
        using var folder = new SaveFolder();
        // Left by a version that kept them all, the newest with the highest number.
        for (var copy = 2; copy <= 5; copy++)
            File.WriteAllText(folder.pathOf($"prefs.json.{copy}.bad"), $"old {copy}");
        File.WriteAllText(folder.pathOf("prefs.json.prev.bad"), "another file's");

        Play.inEmptyScene(game =>
        {
            for (var start = 1; start <= 6; start++)
            {
                File.WriteAllText(folder.pathOf(PREFS), $"damaged {start}");
                Assert.Null(DataFolder.read(PREFS, bytes => valuesOf(StoredJson.open(bytes))));
            }
            // The first makes room for itself: two of the old copies stay, numbered from the first.
            Assert.Contains("kept as prefs.json.3.bad", Assert.Single(game.takeErrors()));
        }, folder);

        string[] kept = ["prefs.json.bad", "prefs.json.2.bad", "prefs.json.3.bad"];
        Assert.Equal([.. kept.Order(), "prefs.json.prev.bad"], folder.files.Where(name => name != "treadlands.lock"));
        Assert.Equal(["damaged 4", "damaged 5", "damaged 6"], kept.Select(name => File.ReadAllText(folder.pathOf(name))));
    }

    /// <summary>The world-layout version is lost with them, and that is no sign of an old world.</summary>
    [Fact]
    public void preferencesLostForGoodCostNeitherTheWorldNorTheBuildingsNorTheMap()
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        foreach (var name in new[] { PREFS, PREFS + PREVIOUS })
            File.WriteAllText(folder.pathOf(name), "{\"resources\": 5");

        Play.inArena(game =>
        {
            Assert.Equal(2, game.takeErrors().Count(error => error.StartsWith("Cannot read prefs.json")));
            Assert.Equal(0, player.resources);
            Assert.Equal(2, loadedObjects.Count(it => it.type == ObjFactory.STONE));
            Assert.Equal(2, Instance.GET.buildController.getBuildingsInRegionIndex(10, 10).Count);
            Assert.NotNull(Instance.GET.openedMapController.cache.get(10, 10));
        }, folder);
    }

    /// <summary>An object that left its region and started outside it, or an absurd number: it goes, and nothing else.</summary>
    [Fact]
    public void aRecordThatCannotBePlacedGoesAloneAndTheFileIsKept()
    {
        using var folder = SaveFolder.holding(TWO_RUNS.Value);
        var original = new Dictionary<string, string>();
        (string name, string type, Action<JsonObject> spoil)[] faults =
        [
            (WORLD, ObjFactory.STONE, record => (record["x"], record["ox"]) = (92999, 92999)),
            (BUILDINGS, ObjFactory.BARRAGE, record => record["h"] = 1e300),
        ];
        foreach (var (name, type, spoil) in faults)
        {
            var json = JsonNode.Parse(File.ReadAllText(folder.pathOf(name)))!.AsObject();
            spoil(recordsIn(json).First(record => (string?)record["t"] == type));
            // Written so by the game, checksum and all.
            json.Remove(StoredJson.KEY);
            original[name] = Encoding.UTF8.GetString(StoredJson.seal(Encoding.UTF8.GetBytes(json.ToJsonString())));
            File.WriteAllText(folder.pathOf(name), original[name]);
        }

        Play.inArena(game =>
        {
            var kept = game.takeErrors().Where(error => error.StartsWith("Kept what could be placed"));
            Assert.Equal(2, kept.Count(error => error.Contains("dropped 1 more")));
            Assert.Equal(1, loadedObjects.Count(it => it.type == ObjFactory.STONE));
            Assert.Single(Instance.GET.buildController.getBuildingsInRegionIndex(10, 10));
        }, folder);
        Assert.All(original, file => Assert.Equal(file.Value, File.ReadAllText(folder.pathOf(file.Key + ".bad"))));
    }

    /// <summary>The player's state of one run; the world of the last run, or of the one before when that was read.</summary>
    private static void assertOneOfTheTwoRuns(int stones)
    {
        var run = Array.IndexOf(SAVED_RESOURCES, player.resources);
        Assert.InRange(run, 0, 1);
        Assert.InRange(Vector2.Distance(playerPosition, Arena.at(SAVED_RESOURCES[run] / 50, 2)), 0, 40);
        Assert.Equal(stones, loadedObjects.Count(it => it.type == ObjFactory.STONE));
        Assert.Equal(2, Instance.GET.buildController.getBuildingsInRegionIndex(10, 10).Count);
    }

    /// <summary>On a thread of its own, as in another process: the lock on the folder's name belongs to a thread.</summary>
    private static void assertRefused(string path) => Task.Factory.StartNew(
        () => FreshProcess.run(() => Assert.Throws<IOException>(() => new HeadlessGame(path))),
        TaskCreationOptions.LongRunning).GetAwaiter().GetResult();

    /// <summary>Every file but the lock, which its holder alone may read.</summary>
    private static Dictionary<string, byte[]> savedFiles(string folder) =>
        Directory.GetFiles(folder).Where(file => !file.EndsWith(".lock")).ToDictionary(file => file, File.ReadAllBytes);

    private static Dictionary<string, string> valuesOf(byte[] json) =>
        JsonNode.Parse(json)!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.ToJsonString());

    private static IEnumerable<JsonObject> recordsIn(JsonNode? node) => node switch
    {
        JsonObject record when record.ContainsKey("lt") => [record],
        JsonObject other => other.SelectMany(entry => recordsIn(entry.Value)),
        JsonArray list => list.SelectMany(recordsIn),
        _ => [],
    };
}
