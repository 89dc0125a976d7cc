/*
 * Fires projectiles at dummies in the arena and measures harm, timing and what is left behind.
 * Tests run inside inRange, so the tank's own weapons add no harm. The helper fire sends a
 * projectile east from the middle for the player's side, and lob builds on it to drop one four
 * cells away. Harm adds up on a dummy, so later checks in a test include earlier hits.
 */
namespace Treadlands.Tests;

public class ProjectileTests
{
    [Fact]
    public void aSplashFallsOffAndSparesTheDirectHitAndItsOwnSide() => inRange(game =>
    {
        var (hit, beside, beyond) = (Dummy.spawn(0, 0), Dummy.spawn(0, 1), Dummy.spawn(0, -2));
        game.step();
        // Harm falls in a straight line to 0 at the radius: at 1 of 2 cells it is 100 * (1 - 1 /
        // 2) = 50, and at 2 cells nothing. The dummy passed as the direct hit is left out.
        BaseProj.splashDamage(2 * Cell.POINTS_IN_CELL, Alliance.PLAYER, hit.x, hit.y, 100, hit, DamageOwner.EMPTY);
        Assert.Equal((0, 50, 0), (hit.harm(), beside.harm(), beyond.harm()));
        Assert.Equal(Arena.tank.shieldMax, Arena.tank.shield);
    });

    [Fact]
    public void aShellFliesOverWhatIsInItsWayAndSplashesWhereItLands() => inRange(game =>
    {
        var (inTheWay, beside) = (Dummy.spawn(2, 0), Dummy.spawn(4, 0.8f));
        lob(Bullet150.create);
        game.run(1.1f);
        Assert.Equal(0, inTheWay.harm());
        // The landing point is 0.8 cells away and the radius 1.1, which leaves about 13.6 of 50.
        Assert.Equal(50 * (1 - 0.8f / 1.1f), beside.harm(), 0.5f);
        Assert.Single(game.all<Crater01>());
    });

    [Fact]
    public void aDelayedShellWaitsUnseen() => inRange(game =>
    {
        var shell = (Bullet150ArtSupport)lob(Bullet150ArtSupport.create);
        shell.delay = 1;
        // Just short of the 1 second delay the shell is still unmoved and hidden; at 1.1 seconds
        // it must be flying and visible.
        game.run(0.95f);
        Assert.Equal((Arena.CENTRE, false), (shell.obj.position, shell.obj.get<SpriteRenderer>().enabled));
        game.run(0.15f);
        Assert.True(shell.obj.x > Arena.CENTRE.X && shell.obj.get<SpriteRenderer>().enabled);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aCanisterLeavesOneCloudWhetherOrNotItHits(bool hits) => inRange(game =>
    {
        if (hits)
            Dummy.spawn(4, 0);
        lob(BulletToxic.create);
        game.run(2);
        Assert.Single(game.all<ToxicScreenTemp>());
    });

    [Fact]
    public void aBulletStopsAtTheFirstEnemyAndAWaveHitsEachOnce() => inRange(game =>
    {
        BaseObj[] row = [Dummy.spawn(1, 0), Dummy.spawn(2, 0), Dummy.spawn(3, 0)];
        fire(WaveProj.create);
        game.run(0.7f);
        Assert.All(row, dummy => Assert.Equal((15, 0.4f), (dummy.harm(), dummy.slowDownEffect)));

        // 25 * 1.5 = 37.5 goes to the first dummy on top of the wave's 15; the two behind it keep
        // 15.
        fire((x, y, angle) => Bullet50.create(x, y, angle)).overrideDamage(25).damageModifier(1.5f);
        game.run(1);
        Assert.Equal([15 + 37.5f, 15, 15], row.Select(dummy => dummy.harm()));
    });

    [Fact]
    public void aShotLooksForWhatItHitsOnlyEveryThirdFrame() => inRange(game =>
    {
        // Fired from within reach, a shot hits at the first frame of the three that looks, whichever comes first.
        var dummy = Dummy.spawn(2, 0);
        var waits = new List<int>();
        for (var phase = 0; phase < 3; phase++)
        {
            // Steps to a frame of the wanted phase, so that the three shots start at three
            // different distances from the frame that looks.
            while (Time.frameCount % 3 != phase)
                game.step();
            var harm = dummy.harm();
            var shot = Bullet50.create(dummy.x - Cell.HALF_CELL / 2, dummy.y, 0)!.headTo(0);
            shot.srcAlliance = Alliance.PLAYER;
            var frames = 0;
            // The limit of 10 ends the loop if a shot misses, and the check below then fails.
            while (dummy.harm() == harm && frames < 10)
            {
                game.step();
                frames++;
            }
            waits.Add(frames);
        }
        // Sorted, because the test does not fix which phase is the one that looks.
        Assert.Equal([1, 2, 3], waits.Order());
    });

    [Fact]
    public void aHomingRocketTurnsAfterItsTargetUntilThatDies() => inRange(game =>
    {
        // The dummy is 1.3 cells off the line of fire, so the rocket has to turn to reach it.
        var dummy = Dummy.spawn(3, 1.3f);
        fire(Rocket02.create).targetToFollow = dummy;
        game.run(2);
        Assert.Equal(25, dummy.harm());

        var rocket = fire(Rocket02.create);
        rocket.targetToFollow = dummy;
        game.run(0.2f);
        HitController.makeDeath(dummy);
        // The heading is read one frame after the death and must be exactly the same a second
        // later.
        game.step();
        var heading = rocket.obj.rotation;
        game.run(1);
        Assert.Equal(heading, rocket.obj.rotation);
    });

    /// <summary>
    /// A driving dummy sets the mine off at once for 150. A flying one does not, and the mine
    /// expires after 12 seconds without harm. An explosion is shown either way.
    /// </summary>
    [Theory]
    [InlineData(false, 150, 0.1f)]
    [InlineData(true, 0, 12)]
    public void aMineHitsWhatDrivesOrElseExpiresHarmlessly(bool isFlying, float harm, float seconds) => inRange(game =>
    {
        var dummy = Dummy.spawn(2, 0);
        dummy.isFlying = isFlying;
        var mine = MineProj.create(dummy.x, dummy.y)!;
        mine.srcAlliance = Alliance.PLAYER;
        Assert.Equal(seconds, game.runUntil(() => !mine.exists(), 15), 0.1f);
        Assert.Equal(harm, dummy.harm());
        Assert.Single(game.all<Explosion04>());
    });

    [Fact]
    public void everyProjectileAndEffectCleansUpAfterItself() => inRange(game =>
    {
        string[] families = ["proj/", "explosions/", "shoot-effect", "crater", "mine-set", "art-set"];
        foreach (var path in Template.paths.Where(path => families.Any(family => path.StartsWith("prefabs/" + family))))
        {
            // This rocket is created together with a launcher, so the plain template is not used
            // for it.
            if (path.EndsWith("rocket-03"))
                Rocket03.create(Arena.CENTRE.X, Arena.CENTRE.Y, 0, new RocketLauncher3(Arena.tank, 0));
            else
                Template.find(path)!.instantiate(Arena.at(4, 0).X, Arena.CENTRE.Y);
        }
        // Long enough to outlast a mine, which lives for 12 seconds.
        game.run(19);
        Assert.Empty(game.all<BaseProj>());
        Assert.Empty(game.all<OneShotEffect>());
    });

    /// <summary>In the arena, with a tank that holds its fire.</summary>
    private static void inRange(Action<HeadlessGame> script) => Play.inArena(game =>
    {
        game.mount();
        script(game);
    });

    /// <summary>From the middle to the east, for the player's side.</summary>
    private static BaseProj fire(Func<float, float, float, BaseProj?> create)
    {
        var projectile = create(Arena.CENTRE.X, Arena.CENTRE.Y, 0)!.headTo(0);
        projectile.srcAlliance = Alliance.PLAYER;
        return projectile;
    }

    private static BaseProj lob(Func<float, float, float, BaseProj?> create) =>
        fire(create).lobTo(Arena.at(4, 0).X, Arena.CENTRE.Y);
}
