/*
 * Damages a stored game in many ways, then starts and plays it to show that the game survives and
 * reports what it could not use. STORED_GAME supplies the healthy files. Tests either spoil whole
 * files with spoil, edit single values through playWith, or put a file or folder where the other
 * belongs. The tour then opens the screens that read the stored state, and the errors are
 * collected with takeErrors and compared. Saves are forced by onGameScenePause followed by
 * finishBackgroundWrites, which must come before the result is checked.
 */
using System.Text.Json.Nodes;

using static Treadlands.Tests.StoredNames;

namespace Treadlands.Tests;

/// <summary>Whatever has happened to the data folder, the game starts, plays and keeps what it could not read.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The order matters: scramble leaves out the last number, 1e300, which is beyond the range of
    /// a float, while 3e38 still fits.
    /// </summary>
    private static readonly double[] ODD_NUMBERS =
        [0, -1, 1, 2, 3, 4, 5, 6, 9, 21, 0.5, 1e-30, 999, 32550, 92999, int.MaxValue, int.MinValue, 3e38, -3e38, 1e300];

    /// <summary>
    /// Stands in for stored texts in the preferences. Several are nearly well-formed lists, so that
    /// readers get past the first separators before meeting a bad item or a number at the limit of
    /// int.
    /// </summary>
    private static readonly string[] ODD_TEXTS =
    [
        "", ",,,", "nonsense", "PLAYER", ObjFactory.STONE, "ZZZZZZZZ,FF00E0FF,FF00E0FF,", "-1,0,99,2147483647,",
        "1_2147483647,2_4,-5_2,_,", "525_527_PLAYER,526_525_FF500DFF,526_525_?,-7_2147483647_8A9951FF,",
    ];

    /// <summary>A game with every kind of file and every preference in it.</summary>
    private static readonly Lazy<Dictionary<string, byte[]>> STORED_GAME = SaveFolder.after(game =>
    {
        game.startInArena(plan: Monkey.PLAYGROUND);
        Settings.save();
        (player.lvl, player.resources) = (5, 500);
        (string, int)[] buildings = [(ObjFactory.BARRAGE, -2), (ObjFactory.STATION_TOWER, 2), (ObjFactory.DEF_POINT, 3)];
        // The buildings are marked as the player's and entered in their region's list by hand, so
        // that the saved game has buildings in it.
        foreach (var (type, cellsX) in buildings)
        {
            var building = Arena.spawn(type, cellsX, -3);
            building.createdByPlayer = true;
            Instance.GET.buildController.getBuildingsInRegion(building.x, building.y).Add(building);
        }
        game.run(1.5f);
    });

    public enum Damage { Truncated, Emptied, Noise, FolderInItsPlace }

    // The preferences alone, the others, and all at once: a lost layout version is no reason to drop the world.
    [Theory]
    [InlineData(Damage.Truncated, PREFS)]
    [InlineData(Damage.Emptied, PREFS)]
    [InlineData(Damage.Noise, PREFS)]
    [InlineData(Damage.FolderInItsPlace, PREFS)]
    [InlineData(Damage.Truncated, WORLD, MASK, BUILDINGS)]
    [InlineData(Damage.Emptied, WORLD, MASK, BUILDINGS)]
    [InlineData(Damage.Noise, WORLD, MASK, BUILDINGS)]
    [InlineData(Damage.FolderInItsPlace, WORLD, MASK, BUILDINGS)]
    [InlineData(Damage.Noise, PREFS, PREFS + DataFolder.PREVIOUS, WORLD, MASK, BUILDINGS)]
    public void anUnreadableFileIsKeptAndANewOneTakesItsPlace(Damage damage, params string[] names)
    {
        using var folder = SaveFolder.holding(STORED_GAME.Value);
        // The files are spoiled before the game starts, and the bytes then on disk are remembered
        // to compare with the copy set aside.
        var kept = names.ToDictionary(name => name, name => spoil(folder.pathOf(name), damage));

        Play.run(game =>
        {
            game.startInArena(plan: Monkey.PLAYGROUND);
            tour(game);
            // One report for each damaged file: the case that names five files expects five.
            Assert.Equal(names.Length, game.takeErrors().Count(error => error.StartsWith("Cannot read")));
        }, folder);

        // A folder is moved away whole, with the bytes still in the file inside it; an unreadable
        // file gets a new ending instead.
        var aside = damage == Damage.FolderInItsPlace ? ".moved/file" : ".bad";
        foreach (var (name, bytes) in kept)
            Assert.Equal(bytes, File.ReadAllBytes(folder.pathOf(name + aside)));
        // The tour opened the configuration dialog long enough to count as a visit, so finding the
        // mark in a second game shows that the new preferences were written and can be read.
        Play.inArena(_ => Assert.True(Tip04.wasOpened()), folder);
    }

    [Theory]
    [ClassData(typeof(Seeds))]
    public void absurdValuesDoNotStopTheGame(int seed)
    {
        // The seed fixes the changes and the monkey's play, so a failing case can be repeated.
        var random = new Random(seed);
        playWith(seed, (name, json) =>
        {
            // About a third of the preferences keep their value, so odd values also meet sensible
            // ones.
            if (name == PREFS)
                replaceValues(json, old => random.Next(3) == 0 ? old : oddValueLike(old, random));
            else
                recordsIn(json).ToList().ForEach(record => scramble(record, random, alsoKindAndPlace: name == WORLD));
        });
    }

    /// <summary>
    /// Texts become the number as well, so readers also meet a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    public void everyPreferenceAtAnExtremeDoesNotStopTheGame(int number) => playWith(0, (name, json) =>
    {
        if (name == PREFS)
            replaceValues(json, _ => number);
    });

    [Fact]
    public void aDataFolderThatCannotBeWrittenIsReportedOnce() => withAFileForTheFolder(folder => Play.run(game =>
    {
        Arena.markTipsRead();
        game.start(ScenesTracker.GAME);
        // The pause asks for a save, the next call waits for the writing to end, and the two
        // frames give the window time to show the failure.
        world.onGameScenePause();
        DataFolder.finishBackgroundWrites();
        game.step(2);
        // Told once in the window, with the cause, where it is read and closed.
        Assert.True(game.shows(Texts.cannotSave) && game.shows(Texts.cannotSaveInTheWay));
        game.click(Texts.commonOk);
        tour(game);
        DataFolder.finishBackgroundWrites();
        // The tour changes scenes and a second wait follows, yet there is still a single report
        // and no new message.
        Assert.Contains("cannot be saved", Assert.Single(game.takeErrors()));
        Assert.False(game.shows(Texts.cannotSave));
    }, folder));

    /// <summary>The first save may be the quit, when the window is gone: a player who never paused would never know.</summary>
    [Fact]
    public void aDataFolderThatCannotBeWrittenIsToldAsTheGameOpens() => withAFileForTheFolder(folder => Play.run(game =>
    {
        // No save is asked for here: opening the game must be enough to bring the message.
        Arena.markTipsRead();
        game.start(ScenesTracker.GAME);
        Assert.True(game.shows(Texts.cannotSave));
        Assert.Contains("cannot be saved", Assert.Single(game.takeErrors()));
    }, folder));

    /// <summary>A folder in the lock file's place is moved aside: the folder is locked, and written.</summary>
    [Fact]
    public void aFolderInTheLockFilesPlaceIsMovedAsideAndTheGameSaves()
    {
        using var folder = new SaveFolder();
        Directory.CreateDirectory(folder.pathOf("treadlands.lock"));
        Play.run(game =>
        {
            Arena.markTipsRead();
            game.start(ScenesTracker.GAME);
            world.onGameScenePause();
            DataFolder.finishBackgroundWrites();
            game.step(2);
            Assert.False(game.shows(Texts.cannotSave));
            Assert.Contains("moved out of the way, to treadlands.lock.moved", Assert.Single(game.takeErrors()));
        }, folder);
        Assert.Contains(PREFS, folder.files);
        // Both must exist at the end: a new lock file under the old name, and the folder under its
        // new one.
        Assert.Contains("treadlands.lock", folder.files);
        Assert.True(Directory.Exists(folder.pathOf("treadlands.lock.moved")));
    }

    /// <summary>A file in the folder's place, twice, then the folder again, and a file once more: told twice in the window.</summary>
    [Fact]
    public void thePlayerIsToldWhenNothingCanBeSavedOnceAndAgainWhenItFailsAnew()
    {
        using var folder = new SaveFolder();
        var path = folder.path;
        Play.inArena(game =>
        {
            void save()
            {
                world.onGameScenePause();
                DataFolder.finishBackgroundWrites();
                game.step(2);
            }

            var told = new List<bool>();
            // The first blocked save is told and the second, of the same failure, is not. The save
            // that works in the third round ends that failure, so the fourth is told again.
            foreach (var isBlocked in new[] { true, true, false, true })
            {
                if (isBlocked && Directory.Exists(path))
                {
                    Directory.Delete(path, recursive: true);
                    File.WriteAllText(path, "in the way");
                }
                if (!isBlocked && File.Exists(path))
                {
                    File.Delete(path);
                    Directory.CreateDirectory(path);
                }
                save();
                told.Add(game.shows(Texts.cannotSave[..40]));
                // Closes the message, so that the next round does not count it a second time.
                game.all<InfoDialogController2>().ForEach(dialog => dialog.onOkClick());
                game.step();
            }
            Assert.Equal([true, false, false, true], told);
            Assert.Equal(2, game.takeErrors().Count(error => error.Contains("cannot be saved")));
            // The folder is put back before the game ends and SaveFolder is disposed of.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }, folder);
    }

    /// <summary>What another thread finds in the folder at some moment is what a kill at that moment would leave.</summary>
    [Fact]
    public void everyFileIsWholeAtEveryMomentOfASave()
    {
        using var folder = SaveFolder.holding(STORED_GAME.Value);
        var path = folder.path;
        Play.inArena(game =>
        {
            game.host.usesThreads = true;
            var saves = 0;
            var watcher = Task.Factory.StartNew(() =>
            {
                // Counted from its own start, so that it watches twenty saves however late its thread begins.
                for (var last = Volatile.Read(ref saves) + 20; Volatile.Read(ref saves) < last;)
                {
                    // A whole JSON file ends with a closing brace, so one that is cut short or
                    // empty fails here. The mask has no such mark and is decoded instead.
                    foreach (var name in new[] { PREFS, WORLD, BUILDINGS })
                        Assert.Equal((byte)'}', readWhileReplaced(Path.Combine(path, name))[^1]);
                    Bitmap.decodePng(readWhileReplaced(Path.Combine(path, MASK)));
                }
            }, TaskCreationOptions.LongRunning);
            // Saving goes on until the watcher has finished. A failed check finishes it too, so
            // the loop still ends, and GetResult throws that failure in the test's own thread.
            while (!watcher.IsCompleted)
            {
                world.onGameScenePause();
                DataFolder.finishBackgroundWrites();
                Interlocked.Increment(ref saves);
            }
            watcher.GetAwaiter().GetResult();
        }, folder);
    }

    private static byte[] readWhileReplaced(string path)
    {
        // The sharing flags let the game write, replace or delete the file while it is open here;
        // without them the reader itself could make a save fail on Windows.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Answers the bytes that must be kept.</summary>
    private static byte[] spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        // The fixed seed gives the same noise on each run, at the file's old length.
        if (damage == Damage.Noise)
            new Random(1).NextBytes(bytes);
        // Truncated keeps the first half, rounded down: 50 of 101 bytes.
        if (damage is Damage.Truncated or Damage.Emptied)
            bytes = bytes[..(damage == Damage.Emptied ? 0 : bytes.Length / 2)];
        // The bytes stay intact but move into a file inside a folder that takes the old name, and
        // path then points there for the write below.
        if (damage == Damage.FolderInItsPlace)
        {
            File.Delete(path);
            path = Path.Combine(Directory.CreateDirectory(path).FullName, "file");
        }
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private static void playWith(int seed, Action<string, JsonObject> change)
    {
        using var folder = SaveFolder.holding(STORED_GAME.Value);
        // The mask is left as it is, being an image and not JSON.
        foreach (var name in new[] { PREFS, WORLD, BUILDINGS })
        {
            var json = JsonNode.Parse(File.ReadAllText(folder.pathOf(name)))!.AsObject();
            // Edited by hand, as a player might: the checksum goes, and the file is read as it stands.
            json.Remove(StoredJson.KEY);
            change(name, json);
            File.WriteAllText(folder.pathOf(name), json.ToJsonString());
        }

        Play.run(game =>
        {
            game.replaceRegion(10, 10, plan: Monkey.PLAYGROUND);
            Arena.markTipsRead();
            game.start(ScenesTracker.MENU);
            Scenes.load(ScenesTracker.GAME);
            game.run(8);
            // However odd the stored position was, the player must end up on solid ground, and
            // only once.
            Assert.True(ProjectUtils.hasGround(player.x, player.y, Cell.POINTS_IN_CELL));
            Assert.Single(game.all<PlayerVehicle>());
            // Killing a boss pays the player on top of the stored balance. With a balance near
            // int.MaxValue the sum must not wrap round to a negative one.
            HitController.hit(9999, ObjFactory.create(ObjFactory.BOSS_01, player.x, player.y), DamageOwner.PLAYER);
            Assert.True(player is { resources: > 0, technology: >= 0, exp: >= 0, shield: >= 0 } && player.hp <= player.hpMax);
            tour(game);
            new Monkey(game, seed).play(15);
            // The values that no reader can use are named in one report, and so is their file, kept aside; each bad
            // item of a list is an error of its own.
            Assert.All(game.takeErrors(), error => Assert.True(
                error.StartsWith("prefs.json holds values that cannot be used") || error.StartsWith("Bad item of "), error));
        }, folder);
    }

    /// <summary>
    /// The list is copied first because the loop writes to the object it goes through. The value is
    /// cloned because a JSON node that already has a parent cannot be attached again, and replace
    /// may return it unchanged.
    /// </summary>
    private static void replaceValues(JsonObject prefs, Func<JsonNode, JsonNode> replace)
    {
        // Another layout version would just drop the world.
        foreach (var (key, value) in prefs.Where(entry => entry.Key != "regionsVersion").ToList())
            prefs[key] = replace(value!.DeepClone());
    }

    /// <summary>
    /// Texts are replaced by texts and the rest by numbers. AsValue throws on a list or an object,
    /// so each preference must be a plain value.
    /// </summary>
    private static JsonNode oddValueLike(JsonNode old, Random random) => old.AsValue().TryGetValue(out string? _)
        ? JsonValue.Create(random.pick(ODD_TEXTS))
        : JsonValue.Create(random.pick(ODD_NUMBERS));

    /// <summary>
    /// Searches to any depth and takes an object with the key "lt" for a record, without looking
    /// inside it for more. Null and plain values give nothing.
    /// </summary>
    private static IEnumerable<JsonObject> recordsIn(JsonNode? node) => node switch
    {
        JsonObject record when record.ContainsKey("lt") => [record],
        JsonObject other => other.SelectMany(entry => recordsIn(entry.Value)),
        JsonArray list => list.SelectMany(recordsIn),
        _ => [],
    };

    /// <summary>Gives a stored object values that are senseless, yet short of what has its whole file set aside.</summary>
    private static void scramble(JsonObject record, Random random, bool alsoKindAndPlace)
    {
        // One of five numbers and one of two flags change per record; a picked key that is missing
        // is added.
        record[random.pick(["h", "s", "lt", "r", "or"])] = random.pick(ODD_NUMBERS[..^1]);
        record[random.pick(["d", "rod"])] = random.Next(2) == 0;
        if (!alsoKindAndPlace)
            return;
        record["cp"] = random.Next(3);
        // The player's kind is swapped for an unknown one, since a second player would break the
        // check for a single PlayerVehicle.
        if (random.Next(2) == 0)
            record["t"] = random.pick(ObjFactory.allKinds).code.Replace(ObjFactory.PLAYER, "UNKNOWN");
        if (random.Next(3) == 0)
            record[random.pick(["x", "y", "ox", "oy"])] = random.pick([0, 29000, 32550, 92999]);
    }

    /// <summary>Drives, and opens what shows the stored state: the station's choosers, the build panel and the map.</summary>
    private static void tour(HeadlessGame game)
    {
        game.run(1.5f);
        new Monkey(game, 0).checkSteering();
        foreach (var chooser in new[] { "Top Gun Panel", "Slot 1 Panel", "Tank Panel" })
        {
            // Each chooser gets a fresh dialog, with nothing left open that could take its click.
            closeDialogs(game);
            Template.find("prefabs/Canvas Config Dialog")!.instantiate();
            game.step(4);
            game.click(chooser);
        }
        closeDialogs(game);
        // A damaged save may hold a level of 0 or below, so it is raised to at least 3 before
        // build mode is opened.
        player.lvl = Math.Max(player.lvl, 3);
        game.click("Build Mode");
        game.run(1);
        foreach (var scene in new[] { ScenesTracker.MAP, ScenesTracker.GAME })
        {
            Scenes.load(scene);
            game.run(0.3f);
        }
    }

    private static void closeDialogs(HeadlessGame game)
    {
        // Destroys the whole tree from its root, and the frame after it lets the removal take
        // effect.
        game.all<Dialog>().ForEach(dialog => dialog.obj.root.destroy());
        game.step();
    }

    private static void withAFileForTheFolder(Action<SaveFolder> play)
    {
        using var folder = new SaveFolder();
        // Works only on an empty folder, which a new SaveFolder is here.
        Directory.Delete(folder.path);
        File.WriteAllText(folder.path, "A file in its place stops even an administrator.");
        try
        {
            play(folder);
        }
        finally
        {
            // Runs even when the test fails, and before the SaveFolder is disposed of, so that a
            // folder is there again.
            File.Delete(folder.path);
            Directory.CreateDirectory(folder.path);
        }
    }
}
