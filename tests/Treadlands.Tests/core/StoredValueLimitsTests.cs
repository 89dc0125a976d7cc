/*
 * Writes prefs.json by hand, loads it through player.loadIfNeeded and checks which value the game
 * ends up with. The main test takes each row through three starts in one folder: one on the
 * impossible value, one that plays on from what was recovered, and one on a value that must be
 * left alone. The second test does the same for a key that is given twice. storedValue links the
 * keys of the file to the player's fields, so a new row needs an arm there.
 */
namespace Treadlands.Tests;

/// <summary>Stored values that no game of this version can have, edited by hand or written by another version.</summary>
public class StoredValueLimitsTests
{
    /// <summary>Each goes as a value of the wrong type goes: from the previous version, or else afresh, told and kept aside.</summary>
    [Theory]
    [InlineData("tank_type", 99, 7, 1)]
    [InlineData("tank_type", 0, 2, 1)]
    [InlineData("player_top_weapon", 999, WeaponId.TOP_FIRE, WeaponId.TOP_GUN_50)]
    [InlineData("player_top_weapon", WeaponId.GUN_20, WeaponId.TOP_LASER, WeaponId.TOP_GUN_50)]
    [InlineData("player_slot_1", 999, WeaponId.GUN_20, -1)]
    [InlineData("player_slot_2", WeaponId.TOP_LASER, -1, -1)]
    [InlineData("hp_lvl", 999_999_999, 40, 1)]
    [InlineData("sh_lvl", 0, 3, 1)]
    [InlineData("cqt", 999, Quest.TYPE_ARTIFACT, Quest.TYPE_EMPTY)]
    [InlineData("lq1", -1, Quest.TYPE_SCOUT, 0)]
    [InlineData("lvl", 1000, 999, 1)]
    [InlineData("resources", -5, 999_999_999, 0)]
    public void aValueTheGameCannotHaveGoesAndOneItCanStays(string key, int impossible, int possible, int afresh)
    {
        // Without a previous file the value starts afresh; with one, its value is taken. For
        // tank_type 99 that means 1 in the first pass and 7 in the second.
        foreach (var hasPrevious in new[] { false, true })
        {
            // A folder for each pass, so that the first pass leaves no prefs.json.bad behind to
            // satisfy the second.
            using var folder = new SaveFolder();
            File.WriteAllText(folder.pathOf("prefs.json"), $"{{\"{key}\": {impossible}}}");
            if (hasPrevious)
                File.WriteAllText(folder.pathOf("prefs.json.prev"), $"{{\"{key}\": {possible}}}");
            var expected = hasPrevious ? possible : afresh;
            Play.run(game =>
            {
                player.loadIfNeeded();
                Assert.Equal(expected, storedValue(key));
                // Exactly one error may come, and it must quote the key with its rejected value.
                Assert.Contains($"\"{key}\": {impossible}", Assert.Single(game.takeErrors()));
            }, folder);
            Assert.True(File.Exists(folder.pathOf("prefs.json.bad")));

            // The next start has a game that it can play, a station to open on it and its map.
            Play.inArena(game =>
            {
                // Opening the station's dialog and the map makes the game use the recovered tank,
                // weapons and quest, which loading alone would not do.
                Arena.spawn(ObjFactory.STATION, 0, 1);
                game.runUntil(() => offers.Count > 0);
                game.step();
                game.click("dialog-btn");
                game.step(3);
                Assert.NotEmpty(game.all<ConfigDialogClicksListener>());
                game.click("Close");
                game.start(ScenesTracker.MAP);
                game.step(3);
            }, folder);

            // A value that the game can have stays as it is.
            File.WriteAllText(folder.pathOf("prefs.json"), $"{{\"{key}\": {possible}}}");
            // The possible values include limits, such as level 999 where 1000 was refused, so a
            // check that is too strict fails here.
            Play.run(game =>
            {
                player.loadIfNeeded();
                Assert.Equal(possible, storedValue(key));
            }, folder);
        }
    }

    [Fact]
    public void aKeyGivenTwiceTakesItsLastValueAndIsTold()
    {
        using var folder = new SaveFolder();
        const string twice = "{\"resources\": 5, \"technology\": 3, \"resources\": 7}";
        File.WriteAllText(folder.pathOf("prefs.json"), twice);
        Play.run(game =>
        {
            player.loadIfNeeded();
            Assert.Equal((7, 3), (player.resources, player.technology));
            // The repeated "resources" counts as one dropped entry, though the last value, 7, is
            // the one in use.
            Assert.Contains("dropped 1 more", Assert.Single(game.takeErrors()));
        }, folder);
        // The file is kept aside letter for letter, with both values of the key.
        Assert.Equal(twice, File.ReadAllText(folder.pathOf("prefs.json.bad")));
    }

    /// <summary>
    /// Reads back what the game made of a key. An unknown key throws, so a misspelt row cannot pass
    /// unnoticed.
    /// </summary>
    private static int storedValue(string key) => key switch
    {
        "tank_type" => player.config.tankType,
        "player_top_weapon" => player.config.getTopWeapon(),
        "player_slot_1" => player.config.slot1,
        "player_slot_2" => player.config.slot2,
        "hp_lvl" => player.config.hpLvl,
        "sh_lvl" => player.config.shieldLvl,
        "cqt" => player.currentQuest.type,
        "lq1" => player.lastQuest1,
        "lvl" => player.lvl,
        "resources" => player.resources,
        _ => throw new ArgumentException(key),
    };
}
