/*
 * Checks what the player's saved state looks like when new, after a restart and when parts of it
 * are damaged. Values get into the store either through player.save or straight through Prefs, and
 * player.loadIfNeeded then turns them into fields. A restart is played by two Play.run calls that
 * share one SaveFolder. Both of them call distinctValues, which must yield the same sequence each
 * time, since the second run has no other record of what the first one wrote.
 */
using System.Reflection;

namespace Treadlands.Tests;

public class PlayerStorageTests
{
    [Fact]
    public void aNewGameStartsAtTheLandingAndCannotBeSavedUnread() => Play.run(game =>
    {
        // Saving before loading must be refused with an error. The values asserted after the load
        // are then those of a new game.
        player.save();
        Assert.Equal(["Player not loaded"], game.takeErrors());

        player.loadIfNeeded();
        Assert.Equal((32550, 31248, 32550, 31248, 90), (player.x, player.y, player.xOriginStable, player.yOrigin, player.angle));
        Assert.Equal((100, 20, 1, 1), (player.hp, player.shieldMax, player.lvl, player.config.getTopWeapon()));
        Assert.Equal([1], player.purchasedWeapon);
        Assert.Equal([1], player.purchasedTanks);
    });

    [Fact]
    public void everyStoredValueSurvivesARestart()
    {
        using var folder = new SaveFolder();
        Play.run(_ =>
        {
            player.loadIfNeeded();
            // This covers just the fields that can be assigned. The collections are filled one by
            // one below, on top of the weapon 1 and tank 1 that a new game owns.
            foreach (var (owner, field, value) in distinctValues())
                field.SetValue(owner, value);
            player.artifacts.Add(ObjFactory.ARTIFACT_02);
            player.defeatedBosses.Add(ObjFactory.BOSS_03);
            player.purchasedWeapon.Add(5);
            player.purchasedTanks.Add(4);
            player.weaponLvls.setLvl(5, 3);
            player.config.setTopWeapon(5, player);
            player.buildings.add(new PlayerBuilding(32550, 46748, ObjFactory.PLAYER_BUILDING_4));
            player.save();
            Settings.setTracksLow();
            Settings.setShowDamage(true);
        }, folder);

        Play.run(_ =>
        {
            player.loadIfNeeded();
            Settings.initIfNot();
            Assert.All(distinctValues(), it =>
                Assert.Equal((it.field.Name, it.value), (it.field.Name, it.field.GetValue(it.owner))));
            Assert.Equal([ObjFactory.ARTIFACT_02, ObjFactory.BOSS_03], player.artifacts.Concat(player.defeatedBosses));
            Assert.Equal([1, 5, 1, 4], player.purchasedWeapon.Concat(player.purchasedTanks));
            Assert.Equal((5, 3), (player.config.getTopWeapon(), player.config.getTopWeaponLvl()));
            // The position is stored in steps of 62 points: 32550 / 62 = 525 and 46748 / 62 = 754.
            // The kind follows, and a comma closes each item.
            Assert.Equal("525_754_8A9954FF,", Prefs.getString("buildings"));
            Assert.Equal(1, player.buildings.getDamageCount());
            Assert.Equal((0, 4), (Settings.tracksOnAntoherLifetime, Settings.tracksOnPlayerLifetime));
            Assert.Equal((true, true, false), (Settings.showDamage, Settings.soundsEnabled, Settings.musicEnabled));
        }, folder);
    }

    /// <summary>Items that are no number, and numbers of weapons, levels and tanks that the game does not have.</summary>
    [Fact]
    public void aBadListItemCostsOnlyItselfAndIsAnError() => Play.run(game =>
    {
        // Every list mixes usable items with bad ones. The empty item in "1,abc,,4" is passed over
        // without an error, so it is missing from the expected list below.
        Prefs.setString("artifacts", "FF00E0FF,XYZ,");
        Prefs.setString("pw", "1,abc,,4,999,");
        Prefs.setString("pwl", "2_0,7,3_2,1_-5,4_999999999,99_2,");
        Prefs.setString("tanks", "1,99,0,");
        Prefs.setString("buildings", "99999999999_1_X,525_754_8A9951FF,");
        player.loadIfNeeded();

        var errors = game.takeErrors();
        // The general message about unusable values comes second, straight after the first bad
        // item, which is why index 1 is left out of the comparison below.
        Assert.Contains("cannot be used, such as \"artifacts\"", errors[1]);
        // The order matters: it is the one in which the lists are read and, within a list, the
        // order of its items.
        string[] bad =
        [
            "\"artifacts\", \"XYZ\"", "\"pw\", \"abc\"", "\"pw\", \"999\"", "\"pwl\", \"2_0\"", "\"pwl\", \"7\"",
            "\"pwl\", \"1_-5\"", "\"pwl\", \"4_999999999\"", "\"pwl\", \"99_2\"", "\"tanks\", \"99\"", "\"tanks\", \"0\"",
            "\"buildings\", \"99999999999_1_X\"",
        ];
        // Each with the reason it could not be used.
        Assert.Equal(bad.Select(item => $"Bad item of {item}: "), errors.Where((_, i) => i != 1).Select(error => error[..(error.IndexOf(": ") + 2)]));
        Assert.Equal(["FF00E0FF"], player.artifacts);
        Assert.Equal([1, 4], player.purchasedWeapon);
        Assert.Equal([1], player.purchasedTanks);
        // Only "3_2" was usable, so weapon 3 has level 2 and the others stay at level 1.
        Assert.Equal((1, 2, 1, 1), (player.weaponLvls.getLvl(2), player.weaponLvls.getLvl(3), player.weaponLvls.getLvl(1),
            player.weaponLvls.getLvl(4)));
        // With 50 cells to a region, 525 is region 10, cell 25, and 754 is region 15, cell 4. The
        // item survives although the one before it has a number too large for an int.
        Assert.Equal(new PlayerBuilding(10, 15, 25, 4, ObjFactory.PLAYER_BUILDING_1), Assert.Single(player.buildings.get()));
    });

    /// <summary>The position is read first, and one that is missing or outside the world is the start, not the origin.</summary>
    [Theory]
    [InlineData(-5f, 32000f, 32000f)]
    [InlineData(93000f, 32000f, 32000f)]
    [InlineData(null, 32000f, 32000f)]
    [InlineData(1e30f, -1e30f, Player.START_X)]
    public void aPositionThatCannotBeUsedIsTheStartWhateverTheOrigin(float? x, float originX, float expectedOriginX) =>
        Play.run(game =>
        {
            // A null leaves the key out altogether, which is the one case that must load without
            // an error.
            if (x != null)
                Prefs.setFloat("player_x", x.Value);
            Prefs.setFloat("player_y", 32000);
            Prefs.setFloat("player_x_origin", originX);
            Prefs.setFloat("player_y_origin", 32000);
            player.loadIfNeeded();
            Assert.Equal((Player.START_X, Player.START_Y), (player.x, player.y));
            // A usable origin is kept even when the position beside it is replaced; only the row
            // with -1e30 falls back to the start.
            Assert.Equal((expectedOriginX, expectedOriginX), (player.xOrigin, player.xOriginStable));
            // The last row has two unusable values, yet the message comes once.
            Assert.Equal(x == null ? 0 : 1, game.takeErrors().Count(error => error.Contains("cannot be used")));
        });

    /// <summary>A value of its own for each plain stored field, so that two swapped keys show.</summary>
    private static IEnumerable<(object owner, FieldInfo field, object? value)> distinctValues()
    {
        string[] runTime = ["isTouching", "touchStart", "req", "canReturn", "screenTint"];
        // Those that only a few values are good for: quest types, things to mount and a tank.
        var few = new Dictionary<string, int>
        {
            ["lastQuest1"] = Quest.TYPE_SCOUT, ["lastQuest2"] = Quest.TYPE_SOS_FIX, ["type"] = Quest.TYPE_ARTIFACT,
            ["slot1"] = WeaponId.GUN_20, ["slot2"] = WeaponId.DRONE_40, ["tankType"] = PlayerTankType.T07,
        };
        // next++ is evaluated for the fields in the table above too, so numbers are skipped but
        // never given twice. A bool field turns true, as any number but zero does.
        var next = 2;
        foreach (var owner in new object[] { player, player.config, player.currentQuest })
        {
            foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // Read-only fields cannot be swapped for another value, and the run-time names are
                // matched as prefixes, so "req" also leaves out each field whose name begins with
                // it.
                if (!field.IsInitOnly && !runTime.Any(field.Name.StartsWith))
                    yield return (owner, field, Convert.ChangeType(few.GetValueOrDefault(field.Name, next++), field.FieldType));
            }
        }
    }
}
