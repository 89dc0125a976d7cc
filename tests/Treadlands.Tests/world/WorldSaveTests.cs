/*
 * Checks what the game writes to its save folder and what it makes of it on the next start. A
 * typical test plays once in a SaveFolder, ends that play so that the files are left behind,
 * perhaps edits them, and plays again in the same folder. Tests of damaged saves start from
 * STORED_GAME instead, with one file replaced through storedGameWith. Errors that the game reports
 * are collected with takeErrors, and files are compared byte for byte where they must stay
 * untouched.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Treadlands.Tests;

public class WorldSaveTests
{
    private const string FILE = WorldSave.WORLD_SAVE_FILE_NAME;
    /// <summary>
    /// A piece of JSON without braces, to be spliced into an object: the place where it started and
    /// the place where it is now, both the same.
    /// </summary>
    private const string PLACE = """ "ox":32500,"oy":32500,"x":32500,"y":32500 """;

    /// <summary>
    /// The files of a freshly started game by name, made on first use and shared by the tests that
    /// damage one of them.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> STORED_GAME = SaveFolder.after(game => game.startInArena());

    /// <summary>
    /// Looked up anew at each use, because every play has its own world.
    /// </summary>
    private static IEnumerable<Chunk> chunks => world.regions.get(10, 10)!.chunks.Cast<Chunk>();

    [Fact]
    public void aRestartFindsTheWorldAsItWasLeft()
    {
        using var folder = new SaveFolder();
        var left = "";
        Play.inArena(game =>
        {
            // The tank gets unusual values in the fields that describe() prints, so that one lost
            // in saving shows up as a difference.
            var tank = Arena.spawn(ObjFactory.TANK_02, 20, 3);
            tank.updatePositionAndRotation(tank.x - 130, tank.y + 7.25f, 33);
            (tank.hp, tank.shield, tank.lifeTimeRemains, tank.removeOnDeath, tank.createdByPlayer) = (12.5f, 3, 40, true, true);
            tank.setExtraSaveable("rotated", "1");
            HitController.makeDeath(Arena.spawn(ObjFactory.BOSS_01, -20, 0));
            game.hold(ArrowKey.Left);
            game.run(1.5f);
            game.hold();
            game.run(1);
            // Taken as the last act of the play, since any further frame could change what is
            // saved.
            left = describe();
        }, folder);

        Play.inArena(_ =>
        {
            Assert.Equal(left, describe());
            var boss = Assert.Single(world.regions.get(10, 10)!.bosses);
            // The boss must come back dead, with a death time no more than 100 ms before the
            // present.
            Assert.InRange(TimeUtils.getMillis() - boss.lastDeathTime, 0, 100);
            var mask = Instance.GET.openedMapController.cache.get(10, 10)!.pixels;
            // The opened part of the map is restored too: these neighbouring pixels lie on either
            // side of its edge, one clear and one opaque, and the count below fixes its whole
            // extent.
            Assert.Equal((0, 255), (mask.getPixel(22, 30).a, mask.getPixel(22, 31).a));
            Assert.Equal(121, mask.bitmap.pixels.Count(pixel => pixel.a == 0));
        }, folder);
    }

    [Fact]
    public void aPauseSavesWithoutTheTankAndLeavesItInPlay()
    {
        using var folder = new SaveFolder();
        Play.inArena(game =>
        {
            game.loop.setPaused(true);
            game.step();
            // Read while the pause still lasts. The whole text is searched, so no other object in
            // this arena may have PLAYER in its type.
            Assert.DoesNotContain("PLAYER", File.ReadAllText(folder.pathOf(FILE)));
            game.loop.setPaused(false);
            game.step();
            Assert.NotNull(ProjectUtils.findPlayerBaseObject());
        }, folder);
    }

    [Fact]
    public void onlyThePlayingSceneSavesOnAPause()
    {
        using var folder = new SaveFolder();
        Play.inArena(game =>
        {
            var barrier = Arena.spawn(ObjFactory.BARRAGE, -2, -3);
            barrier.createdByPlayer = true;
            // Spawning puts the barrier into the world only; the controller's list of buildings is
            // filled by hand, and pb_in_region_10_10.json is expected for it.
            Instance.GET.buildController.getBuildingsInRegion(barrier.x, barrier.y).Add(barrier);
            game.run(1.5f);
            (string scene, string[] written)[] pauses =
            [
                (ScenesTracker.GAME, ["map_10_10", "pb_in_region_10_10.json", "prefs.json", FILE]),
                (ScenesTracker.MAP, []),
                (ScenesTracker.MENU, []),
            ];
            foreach (var (scene, written) in pauses)
            {
                // The first case is the scene already running, and loading it again would start it
                // over.
                if (Scenes.current != scene)
                    Scenes.load(scene);
                game.step(3);
                // The lock comes back with the first write, whatever took it away.
                string[] saved() => [.. folder.files.Where(name => name != "treadlands.lock")];
                // With the earlier files gone, whatever is found after the pause was written
                // because of it.
                foreach (var file in saved())
                    File.Delete(folder.pathOf(file));
                game.loop.setPaused(true);
                game.step();
                game.loop.setPaused(false);
                game.step(3);
                // A pause must not move the game to another scene.
                Assert.Equal(scene, Scenes.current);
                Assert.Equal(written, saved());
            }
        }, folder);
    }

    [Fact]
    public void aSaveThatCannotBeWrittenLeavesTheLastOneWhole()
    {
        string[] names = [FILE, "map_10_10"];
        using var folder = new SaveFolder();
        var path = folder.path;
        Play.inArena(game => game.run(1.5f), folder);
        // The first play has ended here, so these bytes are its finished save.
        var before = names.ToDictionary(name => name, name => File.ReadAllBytes(folder.pathOf(name)));

        Play.inArena(game =>
        {
            // The tank moves and opens new ground, so that a save that did get through would
            // differ from the one before.
            game.teleport(Arena.at(10, 10));
            game.run(1.5f);
            SaveFolder.replacedByAFileWhile(path, () =>
            {
                game.loop.setPaused(true);
                game.loop.setPaused(false);
                game.step();
                // Waited for while the folder is still replaced by a file; a write that ran later
                // would find the folder back and succeed.
                DataFolder.finishBackgroundWrites();
            });
            // Two files are at stake, but the player is told once.
            Assert.Contains("cannot be saved", Assert.Single(game.takeErrors()));
            Assert.All(names, name => Assert.Equal(before[name], File.ReadAllBytes(Path.Combine(path, name))));
        }, folder);
        // Checked after the play has ended, so that its closing save is covered as well.
        Assert.DoesNotContain(folder.files, name => name.EndsWith(".tmp"));
    }

    [Fact]
    public void aRegionSavedTwiceKeepsThePlayersBuildingsInTheWorld()
    {
        using var folder = new SaveFolder();
        Play.inArena(_ =>
        {
            var building = Arena.spawn(ObjFactory.BARRAGE, 2, -3);
            building.createdByPlayer = true;
            Instance.GET.buildController.getBuildingsInRegion(building.x, building.y).Add(building);
        }, folder);
        var save = JsonNode.Parse(File.ReadAllText(folder.pathOf(FILE)))!;
        save.AsObject().Remove(StoredJson.KEY);
        var regions = save["regions"]!.AsArray();
        // A JsonNode can have only one parent, so the region has to be cloned before it is added
        // again.
        regions.Add(regions[0]!.DeepClone());
        File.WriteAllText(folder.pathOf(FILE), save.ToJsonString());

        // Exactly one may remain: two would mean that the repeated region doubled the building,
        // none that it was thrown out with the repeat.
        Play.inArena(_ => Assert.Single(loadedObjects, it => it.createdByPlayer), folder);
    }

    /// <summary>
    /// The texts are a bare null, a region with no chunks, and a region with one chunk where 625
    /// are needed.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"regions":[{"globalIndexX":30}]}""")]
    [InlineData("""{"regions":[{"globalIndexX":10,"globalIndexY":10,"chunks":[{"irx":12,"iry":12}]}]}""")]
    public void aSaveWithoutWholeRegionsIsSetAside(string text) => assertSetAside(text);

    /// <summary>
    /// Each row is added to the keys of chunk (12, 12). The first two repeat irx and iry, and rely
    /// on the later value counting: the second thereby makes a double of chunk (0, 0) and leaves
    /// (12, 12) out. The others hold an object with no type, a place or rotation beyond reason, a
    /// player, which a world save never holds, and an object whose origin lies outside the region.
    /// </summary>
    [Theory]
    [InlineData(""" "irx":-1 """)]
    [InlineData(""" "irx":0,"iry":0 """)]
    [InlineData(""" "o":[{""" + PLACE + "}]")]
    [InlineData(""" "o":[{"t":"000000FF","x":1e30}] """)]
    [InlineData(""" "o":[{"t":"000000FF","r":1e999,""" + PLACE + "}]")]
    [InlineData(""" "o":[{"t":"PLAYER",""" + PLACE + "}]")]
    [InlineData(""" "o":[{"t":"000000FF","ox":92999,"oy":32500,"x":92999,"y":32500}] """)]
    public void aSaveWithAnImpossibleChunkIsSetAside(string chunkKeys) => assertSetAside(saveWithMiddleChunk(chunkKeys));

    [Fact]
    public void aMaskOfTheWrongSizeCountsAsDamaged()
    {
        // The picture itself is a readable PNG, so only its size of 2 by 2 can give it away.
        using var folder = storedGameWith("map_10_10", new Bitmap(2, 2, new Pixel[4]).encodePng());
        Play.inArena(game =>
        {
            Assert.Single(game.takeErrors());
            Assert.Equal(new Rect(new(10), new(10)), Instance.GET.openedMapController.calcOpenedRegionsBounds());
            game.run(2);
        }, folder);
    }

    [Fact]
    public void unknownTypesShowAsNothingAndAbsurdValuesAreBounded()
    {
        // Four objects in one chunk: an unknown type, one with huge numbers and two extra keys for
        // a single value, one with negative health, and one that stands far away but has its
        // origin inside the region.
        var save = saveWithMiddleChunk($$"""
            "o":[
                {"t":"NO_SUCH","h":5,{{PLACE}}},
                {"t":"AB8CFFFF","h":1e30,"or":1e30,"e1":["a","b"],"e2":["1"],{{PLACE}}},
                {"t":"FF0002FF","h":-7,{{PLACE}}},
                {"t":"8A9948FF","ox":32500,"oy":32500,"x":92999,"y":32500}]
            """);
        using var folder = storedGameWith(FILE, Encoding.UTF8.GetBytes(save));
        Play.inArena(game =>
        {
            game.run(1);
            var objects = loadedObjects.ToList();
            Assert.Null(objects.Single(it => it.type == "NO_SUCH").sceneObject);
            var stone = objects.Single(it => it.type == ObjFactory.DECOR_STONE);
            // Health of 1e30 is cut down to 5, and extras whose keys and values do not pair up are
            // not taken over.
            Assert.Equal((5, false), (stone.hp, stone.hasExtraSaveable("a")));
            // Health of -7 is read as death.
            Assert.True(objects.Single(it => it.type == ObjFactory.TANK_02).isDeath);
            // One that stood outside its region is back where it started.
            Assert.Equal(new Vector2(32500), objects.Single(it => it.type == ObjFactory.BUILD_POINT).place());
        }, folder);
    }

    /// <summary>Whatever the game's own layout version: the world that an older one left is kept once, and told.</summary>
    [Fact]
    public void aNewLayoutKeepsTheOldWorldOnceAndReturnsTheTankToItsOrigin()
    {
        using var folder = new SaveFolder();
        var old = RegionsVersion.CURRENT - 1;
        var kept = $"{FILE}.layout-{old}.old";
        Play.inArena(game =>
        {
            Arena.spawn(ObjFactory.STONE, 1, 0);
            game.teleport(Arena.at(5, 5));
            // Set as the last act, so that the files left by this play claim the layout before the
            // current one.
            RegionsVersion.setLastVersion(old);
        }, folder);
        var oldWorld = File.ReadAllBytes(folder.pathOf(FILE));

        // The first start replaces the old world; the second shows that the kept copy is neither
        // overwritten nor joined by another.
        foreach (var start in new[] { 1, 2 })
        {
            Play.inArena(game =>
            {
                var told = game.takeErrors();
                // Only the first start has to tell of the kept world.
                if (start == 1)
                    Assert.Contains($"kept as {kept}", Assert.Single(told));
                Assert.InRange(Vector2.Distance(Arena.CENTRE, playerPosition), 0, 10);
                // The stone belonged to the old world, so its absence shows that a new one was
                // made.
                Assert.DoesNotContain(loadedObjects, it => it.type == ObjFactory.STONE);
            }, folder);
        }
        Assert.Equal(oldWorld, File.ReadAllBytes(folder.pathOf(kept)));
        Assert.Single(folder.files, name => name.EndsWith(".old"));
    }

    /// <summary>Saves of a newer game's layout are told in the window, with the folder, and the game writes nothing.</summary>
    [Fact]
    public void savesOfANewerLayoutAreNeitherPlayedOnNorWritten()
    {
        using var folder = new SaveFolder();
        Play.inArena(game => RegionsVersion.setLastVersion(RegionsVersion.CURRENT + 1), folder);
        // Names and bytes are both recorded, so a new file counts as a change just as an altered
        // one does.
        var before = folder.files.ToDictionary(name => name, name => File.ReadAllBytes(folder.pathOf(name)));

        foreach (var scene in new[] { ScenesTracker.MENU, ScenesTracker.GAME, ScenesTracker.MAP })
        {
            Play.run(game =>
            {
                game.start(scene);
                game.step(3);
                Assert.True(game.shows(NewerSavesNotice.text));
                Assert.Contains("newer version", Assert.Single(game.takeErrors()));
                // From here the test tries to write by two ways, the player's save and the
                // settings. The values are changed first, so that a write would leave a trace in
                // the files.
                player.loadIfNeeded();
                player.resources = 77;
                player.save();
                Settings.setShowDamage(!Settings.showDamage);
                // The game waits for the button and does not quit by itself.
                Assert.False(Application.quitRequested);
                game.click(Texts.commonOk);
                Assert.True(Application.quitRequested);
            }, folder);
        }
        Assert.Equal(before, folder.files.ToDictionary(name => name, name => File.ReadAllBytes(folder.pathOf(name))));
    }

    /// <summary>
    /// Starts a stored game whose world file holds the given text. One error must name the file,
    /// the player must stand on ground in the world made instead, and the text must survive
    /// unchanged under the name ending in .bad.
    /// </summary>
    private static void assertSetAside(string text)
    {
        using var folder = storedGameWith(FILE, Encoding.UTF8.GetBytes(text));
        Play.inArena(game =>
        {
            Assert.Contains(FILE, Assert.Single(game.takeErrors()));
            Assert.True(ProjectUtils.hasGround(player.x, player.y));
        }, folder);
        Assert.Equal(text, File.ReadAllText(folder.pathOf(FILE + ".bad")));
    }

    /// <summary>
    /// Builds a region of 25 by 25 chunks and adds the keys to the middle one: n = 312 gives 312 /
    /// 25 = 12 and 312 % 25 = 12.
    /// </summary>
    private static string saveWithMiddleChunk(string keys)
    {
        // The closing brace is left off here, so that the next step can still add keys before it.
        var bare = Enumerable.Range(0, 625).Select(n => $$"""{"irx":{{n / 25}},"iry":{{n % 25}},"b":true""");
        var all = bare.Select((chunk, n) => n == 312 ? $"{chunk},{keys}}}" : chunk + "}");
        return $$"""{"regions":[{"globalIndexX":10,"globalIndexY":10,"chunks":[{{string.Join(',', all)}}]}]}""";
    }

    /// <summary>
    /// Copies the stored game into a new folder and overwrites one file. The caller owns the folder
    /// and disposes of it.
    /// </summary>
    private static SaveFolder storedGameWith(string name, byte[] bytes)
    {
        var folder = SaveFolder.holding(STORED_GAME.Value);
        File.WriteAllBytes(folder.pathOf(name), bytes);
        return folder;
    }

    /// <summary>
    /// Puts the world into text, so that one comparison covers it and a failure shows the differing
    /// line. The player is given apart, rounded to a tenth. Objects and decor follow in the order
    /// of their lists, so a changed order counts as a difference, and rotation counts only for what
    /// can move.
    /// </summary>
    private static string describe() => $"{player.x:F1} {player.y:F1} {player.angle:F1}" + string.Concat(
        chunks.SelectMany(chunk => chunk.objects.Where(it => !it.isPlayer).Select(it =>
            $"\n{(it.type, chunk.isBigGround, it.originX, it.originY, it.originRotation)}"
            + $"{(it.x, it.y, it.isMovable ? it.rotation : 0, it.hp, it.shield, it.isDeath)}"
            + $"{(it.lifeTimeRemains, it.removeOnDeath, it.createdByPlayer, it.hasExtraSaveable("rotated"))}")
            .Concat(chunk.decor.Select(it => $"\n{(it.type, chunk.isBigGround, it.x, it.y, it.rotation)}"))));
}
