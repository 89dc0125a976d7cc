/*
 * Follows damage from the hit to its consequences: shield and hit points, payment and levels,
 * effects and sounds, death, respawn and the bar over a damaged object. Most tests call
 * HitController directly with a chosen damage owner and then read the target, the player or the
 * objects on screen. The respawn tests add teleports and game.host.passTime, and there the order
 * matters: the object dies, the player leaves, time passes, and the player returns.
 */
namespace Treadlands.Tests;

public class DamageTests
{
    /// <summary>
    /// Shield 4 and 20 hit points take 10 damage as 4 and 6, leaving 0 and 14. Protection lets 3 of
    /// 10 through, so the shield keeps 1. At level 11 the same hit counts 11, leaving 13.
    /// </summary>
    [Theory]
    [InlineData(3, "", 1, 20)]
    [InlineData(10, "", 0, 14)]
    [InlineData(10, "protected", 1, 20)]
    [InlineData(10, "level 11", 0, 13)]
    [InlineData(10, "smoke", 4, 20)]
    [InlineData(10, "through smoke", 0, 14)]
    public void theShieldTakesAHitFirst(float damage, string setting, float shield, float hp) => Play.run(_ =>
    {
        // Both smoke settings contain the word, so both targets stand in smoke; only the
        // ignoreSmoke flag tells them apart.
        var target = new BaseObj("", 0, 0) { hp = 20, shield = 4, smokeCounter = setting.Contains("smoke") ? 1 : 0 };
        if (setting == "protected")
            target.extras["DefPointEffect"] = new object();
        player.lvl = setting == "level 11" ? 11 : 1;
        HitController.hit(damage, target, DamageOwner.PLAYER, ignoreSmoke: setting == "through smoke");
        Assert.Equal(shield, target.shield, 0.001f);
        Assert.Equal(hp, target.hp, 0.001f);
    });

    /// <summary>
    /// The kill is worth two levels and 2 experience to a player at level 1. Level 999 is the top,
    /// where nothing is gained and the experience stays 0.
    /// </summary>
    [Theory]
    [InlineData(DamageOwner.EMPTY, 1, 1, 0)]
    [InlineData(DamageOwner.PLAYER, 1, 3, 2)]
    [InlineData(DamageOwner.PLAYER, 999, 999, 0)]
    public void aBossPaysOnceWhoeverKillsItButOnlyThePlayerLearns(
        int owner, int lvl, int newLvl, float exp) => Play.inArena(game =>
    {
        player.lvl = lvl;
        var boss = Arena.spawn(ObjFactory.BOSS_01, 20, 0);
        HitController.hit(5000, boss, owner);
        // The first hit already exceeds the boss's 400 hit points and 700 shield, so this one
        // strikes a dead boss and must not pay again.
        HitController.hit(5000, boss, owner);
        Assert.Equal((20, newLvl, exp), (player.resources, player.lvl, player.exp));
        Assert.Equal([ObjFactory.BOSS_01], player.defeatedBosses);
        // Two levels gained at once give one message on screen, though analytics logs each of
        // them.
        Assert.Equal(newLvl > lvl ? 1 : 0, game.all<TextRenderer>().Count(label => label.text == Texts.newLvl));
        Assert.Equal(
            newLvl > lvl ? ["Analytics: lvl_2", "Analytics: lvl_3"] : [],
            game.host.messages.Select(it => it.message).Where(it => it.StartsWith("Analytics: lvl")));

        game.run(3.1f);
        Assert.Empty(game.all<FloatingText>());
    });

    [Fact]
    public void aBossIsHeardOnlyInsideTheViewAndPaysWhereItDies() => Play.inArena(game =>
    {
        // With sounds off the far bosses would pass for the wrong reason and the near one would
        // fail.
        Settings.setSoundsEnabled(true);
        game.run(0.5f);
        // In the open, half a cell past the top edge, and far to the right below.
        var beyondTop = (view.top - Arena.CENTRE.Y) / Cell.POINTS_IN_CELL + 0.5f;
        foreach (var (cellsX, cellsY, isHeard) in new[] { (2f, 1f, true), (0f, beyondTop, false), (12f, -3f, false) })
        {
            var boss = Arena.spawn(ObjFactory.BOSS_01, cellsX, cellsY);
            game.step();
            var diedAt = boss.place();
            // Checks the setup itself: the boss must really be inside or outside the view, as the
            // row claims.
            Assert.Equal(isHeard, view.isOnScreen(diedAt.X, diedAt.Y));
            HitController.hit(1e9f, boss, DamageOwner.PLAYER, ignoreSmoke: true);

            // The reward and the explosion appear at the place of death even out of view; only the
            // sound depends on it.
            Assert.Equal(diedAt, game.all<Bubble>().Single().obj.position);
            Assert.Equal(isHeard, game.all<DestroySound01>().Any());
            Assert.Equal(diedAt, game.all<Explosion04_3>().Single().obj.position);
            // Lets the effects end, because Single in the next round would fail on leftovers.
            game.run(2);
        }
    });

    [Fact]
    public void eachNewLevelFloatsAtTheTankForItsSecondAndAHalf() => Play.inArena(game =>
    {
        // Frames of a sixteenth of a second add up exactly.
        game.framesPerSecond = 16;
        foreach (var lvl in new[] { 2, 3 })
        {
            var enemy = Arena.spawn(ObjFactory.TANK_01, 2, 0);
            // One point short of the next level, so this kill raises the level by one.
            player.exp = Player.calcExpForNextLvl(player.lvl) - 1;
            HitController.hit(1e9f, enemy, DamageOwner.PLAYER, ignoreSmoke: true);

            var message = game.all<Bubble2>().Single(it => it.obj.find("Text").get<TextRenderer>().text == Texts.newLvl).obj;
            Assert.Equal(lvl, player.lvl);
            Assert.Equal((player.position, new Vector2(0.75f)), (message.position, message.localScale));
            var alive = game.watch(2, message.exists);
            // 1.5 s is 24 frames of a sixteenth; the message is seen after 23 of them and is gone
            // at the 24th.
            Assert.Equal(23, alive.Count(it => it));
            Assert.Empty(game.all<FloatingText>());
        }
    });

    [Fact]
    public void theDamageNumberIsTheHitAfterProtectionAndBonusAndBeforeTheShield() => Play.inArena(game =>
    {
        Settings.setShowDamage(true);
        player.lvl = 11;
        var target = Arena.spawn(ObjFactory.PASSIVE_TARGET, 3, 0);
        HitController.hit(10, target, DamageOwner.PLAYER);
        HitController.hit(10, target, DamageOwner.EMPTY);
        target.extras[DefPointEffect.key] = new object();
        HitController.hit(10, target, DamageOwner.PLAYER);
        // Under protection 3 shrinks to about 0.9, too little for a number, so four hits leave
        // three labels. The hit before it shows 11 * 0.3 = 3.3 as "3".
        HitController.hit(3, target, DamageOwner.EMPTY);
        Assert.Equal(["11", "10", "3"], game.all<TextRenderer>().Select(label => label.text));
    });

    [Fact]
    public void thePlayerLosesAFifthAndComesBackAtTheOrigin() => Play.inArena(game =>
    {
        (player.resources, player.technology) = (9, 4);
        game.teleport(Arena.at(4, 0));
        Arena.tank.kill();
        // A fifth is rounded down: 9 loses 1 and 4 loses nothing. The lost unit is also noted as
        // returnable.
        Assert.Equal((8, 4, 1), (player.resources, player.technology, player.canReturnPenaltyRes));
        Assert.Equal("-1", Assert.Single(game.all<TextRenderer>()).text);

        Assert.InRange(game.runUntil(() => !Arena.tank.isDeath), 2, 2.1f);
        game.step(3);
        Assert.Equal((Arena.CENTRE.X, 100), (player.x, player.hp));
    });

    [Fact]
    public void aTankSavedDeadComesBack()
    {
        // Shared by both games, so the second one starts from what the first saved, and it is
        // removed only after both have ended.
        using var folder = new SaveFolder();
        Play.inArena(game =>
        {
            Arena.tank.kill();
            game.step();
        }, folder);
        Play.inArena(game =>
        {
            Assert.True(Arena.tank.isDeath);
            game.runUntil(() => !Arena.tank.isDeath, mostSeconds: 2.1f);
        }, folder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theDeadComeBackOnlyUnseenAfterThePlayerHasBeenAway(bool besideABuilding) => Play.inArena(game =>
    {
        var tower = Arena.spawn(ObjFactory.PASSIVE_TARGET, 9, 0);
        // The stone stands two cells from the tower and counts as a building only when
        // createdByPlayer is set.
        Arena.spawn(ObjFactory.STONE, 11, 0).createdByPlayer = besideABuilding;
        HitController.makeDeath(tower);
        game.host.passTime(60);
        game.step(3);
        // Time alone is not enough while the player stays.
        Assert.True(tower.isDeath, "The player has not left");

        HitController.makeDeath(tower);
        game.teleport(Arena.at(-10, 0));
        // Three cells from the tower, so the player has been away but now has it in view.
        game.teleport(Arena.at(6, 0));
        game.host.passTime(60);
        game.step(3);
        Assert.True(tower.isDeath, "It is in view");

        // Nine cells off, the tower is out of view and may return, unless the building holds it
        // back.
        game.teleport(Arena.CENTRE);
        Assert.Equal(besideABuilding, tower.isDeath);
    });

    /// <summary>
    /// Pairs of rows close in on each limit: a building holds a boss dead at 6 cells but not at 7,
    /// and a unit at 1 but not at 2. The respawn point holds a unit at 0.9 of a cell but no longer
    /// at a full one.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.BOSS_01, "building", 6, true)]
    [InlineData(ObjFactory.BOSS_01, "building", 7, false)]
    [InlineData(ObjFactory.TANK_02, "building", 1, true)]
    [InlineData(ObjFactory.TANK_02, "building", 2, false)]
    [InlineData(ObjFactory.TANK_02, "respawn point", 0.9f, true)]
    [InlineData(ObjFactory.TANK_02, "respawn point", 1, false)]
    public void aBossKeepsFarFromTheBuildingsAndAUnitFromTheRespawnPoint(
        string type, string neighbour, float cellsAway, bool staysDead) => Play.inArena(game =>
    {
        var dead = Arena.spawn(type, 9, 0);
        if (neighbour == "building")
            Arena.spawn(ObjFactory.STONE, 9 + cellsAway, 0).createdByPlayer = true;
        else
            (player.xOrigin, player.yOrigin) = (dead.x + cellsAway * Cell.POINTS_IN_CELL, dead.y);
        HitController.makeDeath(dead);
        // Far enough away for the absence to count; the return to the centre then triggers the
        // check.
        game.teleport(Arena.at(-20, 0));
        game.host.passTime(100);
        game.step(3);

        game.teleport(Arena.CENTRE);
        Assert.Equal(staysDead, dead.isDeath);
    });

    [Fact]
    public void theBarShowsAtTheFirstDamageAndThreeUpdatesLateOnTheNext() => Play.inArena(game =>
    {
        bool isShown() => game.all<LineRenderer>().Any(line => line.obj.name == "hp-line");

        game.step(5);
        HitController.hit(6, Arena.tank, DamageOwner.EMPTY);
        game.step();
        Assert.True(isShown(), "The first damage shows at once");

        (Arena.tank.hp, Arena.tank.shield) = (Arena.tank.hpMax, Arena.tank.shieldMax);
        game.step(16);
        Assert.False(isShown(), "A whole object hides its bar after 15 updates");
        HitController.hit(6, Arena.tank, DamageOwner.EMPTY);
        // Select is lazy, so these steps run only when the assertion below walks through the
        // sequence, after the hit.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            game.step();
            return isShown();
        });
        // The bar was hidden, so three updates pass without it and the fourth shows it.
        Assert.Equal([false, false, false, true], shown);
    });

    [Fact]
    public void theBarShowsDamageUntilTheShieldHasGrownBack() => Play.inArena(game =>
    {
        // Gives 0 when there is no such line, which is how a hidden bar is recognised below.
        float length(string name) => game.all<LineRenderer>().SingleOrDefault(line => line.obj.name == name)?.end.X ?? 0;

        HitController.hit(6, Arena.tank, DamageOwner.EMPTY);
        (Arena.tank.slowDownEffect, Arena.tank.slowDownEffectRemains) = (0.5f, 1);
        game.step(5);
        // The bar spans hit points and shield together, 100 + 20. After a hit of 6 the first line
        // ends at 100 of 120 and the second at 114.
        Assert.Equal(100f / 120 * LifeIndicator.BAR_LENGTH, length("hp-line"), 0.01f);
        Assert.Equal(114f / 120 * LifeIndicator.BAR_LENGTH, length("shield-line"), 0.2f);
        // The shield regrows 6 points at 3 a second in 2 s; the rest is the delay before a whole
        // object hides its bar.
        Assert.InRange(game.runUntil(() => length("hp-line") == 0), 2.1f, 2.3f);
        // The slowdown was given 1 s, which has run out by now, so the factor is back at 1.
        Assert.Equal(1, Arena.tank.slowDownEffect);
    });
}
