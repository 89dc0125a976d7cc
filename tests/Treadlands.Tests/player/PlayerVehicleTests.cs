/*
 * Checks the player's tank through refits, death, return and loss of ground. Tests change the
 * configuration and mount weapons, or kill the tank, and then let the game bring it up to date.
 * Where a stored state matters, preferences are written before the arena is started, so those
 * tests use Play.run and start it themselves. The return comes between 1.5 and 2.5 s after death,
 * and several waits are fitted to that.
 */
namespace Treadlands.Tests;

public class PlayerVehicleTests
{
    /// <summary>
    /// An unknown hull such as 99 gets the values of hull 1. Speeds are compared exactly, so
    /// 7559.9995f has to keep its rounding.
    /// </summary>
    [Theory]
    [InlineData(1, WeaponId.TOP_GUN_50, 1, 1, 7200)]
    [InlineData(2, WeaponId.TOP_GUN_50, 1.2f, 1, 6480)]
    [InlineData(3, WeaponId.TOP_FIRE, 0.75f, 0.75f * 1.2f, 8280)]
    [InlineData(4, WeaponId.TOP_ROCKETS_3, 0.9f, 1.4f * 0.6f, 7200)]
    [InlineData(5, WeaponId.TOP_WAVE, 0.7f, 1, 8064)]
    [InlineData(6, WeaponId.TOP_PLASMA, 0.8f, 1.5f, 7344)]
    [InlineData(7, WeaponId.TOP_LASER, 0.85f, 1.35f, 7559.9995f)]
    [InlineData(99, WeaponId.TOP_GUN_50, 1, 1, 7200)]
    public void aRefitKeepsThePlaceAndTheShareOfHitPoints(int hull, int top, float hpMult, float shieldMult, float speed) =>
        Play.inArena(game =>
        {
            var tank = Arena.tank;
            game.teleport(Arena.at(3, 2));
            // Half of the strength before the refit has to be half of it afterwards: hull 2 ends
            // with 66 of 132.
            tank.hp = 50;
            (player.config.tankType, player.config.hpLvl, player.config.shieldLvl) = (hull, 9, 4);
            game.mount(top);

            player.artifacts.Add("an artifact");
            player.defeatedBosses.Add(ObjFactory.BOSS_01);
            player.buildings.add(PlayerBuilding.fromCellGlobalXY(1, 1, ObjFactory.PLAYER_BUILDING_2));
            player.buildings.add(PlayerBuilding.fromCellGlobalXY(3, 1, ObjFactory.PLAYER_BUILDING_1));
            game.step(2);
            Assert.Equal((speed, 4), (PlayerVehicle.calcSpeed(player), tank.shieldRegen));
            Assert.Equal(110 * hpMult, player.hpMax, 0.01f);
            Assert.Equal(55 * hpMult, player.hp, 0.01f);
            Assert.Equal(25 * shieldMult, player.shieldMax, 0.01f);
            Assert.Equal(Arena.at(3, 2), tank.place());

            game.hold(ArrowKey.Up);
            game.run(0.5f);
            var from = tank.y;
            game.run(1);
            // The speed value applies per physics step of 0.02 s, so 7200 means 144 points a
            // second.
            Assert.Equal(speed * 0.02f, tank.y - from, 1f);
        });

    [Fact]
    public void aNewTurretComesStraightAndTurnsFromThere() => Play.inArena(game =>
    {
        // Finds the turret as the one part without PlayerMovement, and anew at each call, since
        // mounting may put another in its place.
        float turret() => Arena.tank.sceneObject!.children.Single(part => part.tryGet<PlayerMovement>() == null).rotation;
        Dummy.spawn(-2, 0);
        game.runUntil(() => MathF.Abs(ProjectMath.getClosestRotationToTarget(turret(), 180)) < 1);

        game.mount(WeaponId.TOP_GUN_150);
        // The new turret starts at 0 and may have turned for one frame at most, 7.5 degrees at 450
        // a second. Had it kept the old aim, it would stand near 180.
        Assert.InRange(MathF.Abs(turret()), 0, 450f / 60 + 0.01f);
        game.runUntil(() => MathF.Abs(ProjectMath.getClosestRotationToTarget(turret(), 180)) < 1);
    });

    [Fact]
    public void aDeadTankStaysHiddenAndSilentThroughARefit() => Play.inArena(game =>
    {
        var (dummy, tank) = (Dummy.spawn(2, 0), Arena.tank);
        tank.kill();
        player.config.tankType = 5;
        game.mount(WeaponId.TOP_FIRE);
        // Still short of the return, so neither the new hull nor the new weapon may show or fire
        // yet.
        game.run(1.5f);
        Assert.DoesNotContain(tank.sceneObject!.getInChildren<Renderer>(), part => part.isVisible);
        Assert.Equal(0, dummy.harm());
        // Once the tank is back, the weapon mounted during death has to work.
        game.runUntil(() => dummy.harm() > 0);
    });

    [Fact]
    public void aTankStoredDeadStartsDeadAndComesBackHome() => Play.run(game =>
    {
        var away = Arena.at(4, 0);
        // These have to be stored before the arena starts, as the tank takes up its state then.
        Prefs.setFloat("hp", 0);
        Prefs.setFloat("player_x", away.X);
        Prefs.setFloat("player_y", away.Y);
        game.startInArena();
        var tank = Arena.tank;
        Assert.True(tank.isDeath);
        Assert.DoesNotContain(tank.sceneObject!.getInChildren<Renderer>(), part => part.isVisible);

        game.run(1.5f);
        Assert.True(tank.isDeath);
        game.run(1);
        // The tank comes back with full strength at home, not at the stored place 4 cells away.
        Assert.Equal((false, tank.hpMax, Arena.CENTRE), (tank.isDeath, tank.hp, playerPosition));
        Assert.False(game.shows(Texts.canReturn));
    });

    [Fact]
    public void aTankStoredDeadShowsItsWreckWithoutBlowingUpAgain() => Play.run(game =>
    {
        Prefs.setFloat("hp", 0);
        game.startInArena();
        var leftOver = game.all<PlayerWreck>().Single().obj;
        Assert.All(leftOver.getInChildren<ParticleSystem>(), fire => Assert.False(fire.isPlaying));
        // Where the turret lies relative to the hull, kept to compare with a wreck that really
        // blows up.
        var landed = leftOver.find("turret").position - leftOver.position;

        // Waits for the old wreck to vanish as well, or Single would find two after the next
        // death.
        game.runUntil(() => !Arena.tank.isDeath && game.all<PlayerWreck>().Count == 0);
        Arena.tank.kill();
        game.step(2);
        var wreck = game.all<PlayerWreck>().Single().obj;
        Assert.Contains(wreck.getInChildren<ParticleSystem>(), fire => fire.isPlaying);
        game.run(1);
        Assert.Equal(0, Vector2.Distance(landed, wreck.find("turret").position - wreck.position), tolerance: 3);
    });

    /// <summary>
    /// Death costs a fifth: 23 of 115 leaves 92, and three quarters of 23, rounded down, bring back
    /// 17. Of 9 only 1 is lost, three quarters of which round down to 0, so null stands for no
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(115, true, 92 + 17)]
    [InlineData(115, false, 92)]
    [InlineData(9, null, 8)]
    public void threeQuartersOfALossComeBackForAVideo(int resources, bool? watches, int inTheEnd) => Play.inArena(game =>
    {
        (player.resources, player.technology) = (resources, 50);
        Arena.tank.kill();
        game.run(2.2f);
        Assert.Equal(watches != null, game.shows(Texts.canReturn));
        // The returned tank is protected just in the cases where the offer is open.
        Assert.Equal(watches != null, Arena.tank.extras.ContainsKey(DefPointEffect.key));

        if (watches != null)
            game.click(watches.Value ? Texts.commonOk : Texts.commonCancel);
        // Waits as long after a refusal as for a whole clip, so a late payment would be noticed.
        game.run(AdClip.DURATION + 0.5f);
        Assert.Equal(watches == true, game.shows(Texts.returnResSucces1 + 17));
        // Technology also loses a fifth, 10 of 50, but the video does not bring it back.
        Assert.Equal((inTheEnd, 40, 0), (player.resources, player.technology, player.canReturnPenaltyRes));
    });

    [Fact]
    public void aTankOffTheGroundIsPutBack() => Play.inArena(game =>
    {
        game.mount(slot1: WeaponId.HOT_ENGINE);
        removeGroundAt(Arena.CENTRE);
        var origin = Arena.at(-8, 0);
        (player.xOrigin, player.yOrigin) = (origin.X, origin.Y);
        game.run(5.1f);
        // The origin is set apart from the arena's centre, so this shows that the tank goes to its
        // current home and loses no hit points on the way.
        Assert.Equal(origin, playerPosition);
        Assert.Equal(0, Arena.tank.harm());
    });
}
