/*
 * Checks how keys and finger drags become movement of the tank, and what goes with it: camera,
 * motor sound and track marks. Tests set the input, which stays in force until it is changed, let
 * frames pass, and measure the way covered in points. Full speed is 144 points a second, and many
 * expected figures derive from it. Most tests drive a little before measuring, so that getting
 * under way does not distort the result.
 */
namespace Treadlands.Tests;

public class DrivingTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void theTankCoversTheSameDistanceInEveryFrameAndSoonStops(int framesPerSecond) => Play.inArena(game =>
    {
        game.framesPerSecond = framesPerSecond;
        game.hold(ArrowKey.Right);
        game.run(0.2f);
        for (var i = 0; i < 100; i++)
        {
            var before = playerPosition;
            game.step();
            // The way is checked frame by frame: 2.4 points at 60 frames a second, 1 at 144. A
            // tank that moved only with the physics steps would jump and stand still by turns.
            Assert.Equal(144f / framesPerSecond, playerPosition.X - before.X, 0.02f);
            Assert.Equal(playerPosition, Camera.main!.obj.position);
        }

        game.hold();
        game.run(0.3f);
        var coasting = playerPosition;
        game.run(1);
        Assert.InRange(Vector2.Distance(coasting, playerPosition), 0, 2.5f);
    });

    /// <summary>
    /// The first three rows vary the length of the drag: 19 points do nothing, 50 give half speed
    /// and 250 full speed. The others vary the start: the top is refused in the middle of the
    /// screen at 570 but not at 555, and near both sides already at 500.
    /// </summary>
    [Theory]
    [InlineData(640, 300, 19, 0)]
    [InlineData(640, 300, 50, 72)]
    [InlineData(640, 300, 250, 144)]
    [InlineData(640, 570, 250, 0)]
    [InlineData(640, 555, 250, 144)]
    [InlineData(115, 500, 250, 0)]
    [InlineData(1165, 500, 250, 0)]
    [InlineData(125, 500, 250, 144)]
    [InlineData(115, 455, 250, 144)]
    public void aDragSteersInProportionUnlessItBeginsAtTheTop(float startX, float startY, float drag, float speed) =>
        Play.inArena(game =>
        {
            game.point(new Vector2(startX, startY), down: true);
            // Screen heights grow upwards, so this drags down and the tank's Y falls.
            game.point(new Vector2(startX, startY - drag), down: true);
            game.run(0.2f);
            var before = playerPosition;
            game.run(1);
            Assert.Equal(speed, before.Y - playerPosition.Y, 1f);
        });

    /// <summary>
    /// Up to some limit between 19 and 25 degrees the hull gets a turning speed of 60 times the
    /// angle, for a step of 0.02 s. 15 degrees thus become 18 in the first step, 3 too many, which
    /// later steps make good. Wider turns reach their heading in one step.
    /// </summary>
    [Theory]
    [InlineData(15, 90 + 15 * 60 * 0.02f)]
    [InlineData(-19, 90 - 19 * 60 * 0.02f)]
    [InlineData(25, 115)]
    [InlineData(-170, 280)]
    public void aWideTurnIsMadeAtOnceAndANarrowOneSwiftly(float turn, float headingAfterOneStep) => Play.inArena(game =>
    {
        // Driving up first gives the hull the heading of 90 that the expected values start from.
        game.hold(ArrowKey.Up);
        game.run(0.3f);
        game.hold();
        var start = new Vector2(640, 300);
        game.point(start, down: true);
        var hull = game.all<PlayerMovement>().Single().obj.get<Body>();
        game.point(start + 200 * Geometry.direction(90 + turn), down: true);
        var heading = hull.rotation;
        // Stops at the first physics step that turned the hull, as a frame need not contain one.
        game.runUntil(() => hull.rotation != heading, mostSeconds: 0.1f);
        // Comparing by the shortest way round makes headings such as -80 and 280 equal.
        Assert.Equal(0, ProjectMath.getClosestRotationToTarget(hull.rotation, headingAfterOneStep), 0.5f);

        game.run(0.5f);
        Assert.Equal(0, ProjectMath.getClosestRotationToTarget(hull.rotation, 90 + turn), 0.5f);
    });

    [Fact]
    public void theMotorStartsUpOnlyFromRestAndAtMostEveryTenSeconds() => Play.inArena(game =>
    {
        var starts = new HashSet<MotorSound>();
        // The first drive sounds at 0 s. The second begins at 2 s, too early, and stays silent
        // past the tenth second because the tank is already moving. The third begins from rest at
        // 11.5 s and sounds, which makes two.
        foreach (var (driving, seconds) in new[] { (true, 1f), (false, 1), (true, 9), (false, 0.5f), (true, 0.5f) })
        {
            game.hold(driving ? [ArrowKey.Right] : []);
            for (var frame = 0; frame < seconds * game.framesPerSecond; frame++)
            {
                // Looking after every frame catches sounds that end before the drive does, and the
                // set counts each just once.
                game.step();
                starts.UnionWith(game.all<MotorSound>());
            }
        }
        Assert.Equal(2, starts.Count);

        Settings.setSoundsEnabled(false);
        game.hold();
        // The wait outlasts the ten seconds, so only the setting can keep the motor silent now.
        game.run(11);
        game.hold(ArrowKey.Right);
        game.run(0.5f);
        Assert.Empty(game.all<MotorSound>());
    });

    [Fact]
    public void aFingerLiftedWhileTheKeysSteerIsLetGo() => Play.inArena(game =>
    {
        game.point(new Vector2(640, 300), down: true);
        game.hold(ArrowKey.Up);
        // The finger goes up while the keys have control. If that were missed, the tank would go
        // on being steered by a touch that has ended.
        game.point(new Vector2(640, 300), down: false);
        game.hold();
        game.step(2);
        Assert.False(player.isTouching);
    });

    [Fact]
    public void anOpenDialogTakesTheControls() => Play.inArena(game =>
    {
        Instance.GET.activeCommunications.openedNow.Add(ActiveCommunications.COMMON_INFO);
        game.hold(ArrowKey.Up);
        game.run(0.5f);
        Assert.Equal(Arena.CENTRE, playerPosition);
    });

    [Theory]
    [InlineData(ObjFactory.STONE)]
    [InlineData(ObjFactory.BARRAGE)]
    public void theTankSlidesAlongAWall(string wall) => Play.inArena(game =>
    {
        for (var x = -1; x < 12; x++)
            Arena.spawn(wall, x, 1);
        game.hold(ArrowKey.Up, ArrowKey.Right);
        game.run(4);
        // Full speed at 45 degrees leaves about 102 points a second along the wall, 407 in 4 s, so
        // the wall may hardly slow the tank.
        Assert.InRange(playerPosition.X - Arena.CENTRE.X, 4 * 90, 4 * 110);
        Assert.InRange(playerPosition.Y - Arena.CENTRE.Y, 0, Cell.HALF_CELL);
    });

    [Fact]
    public void theTankOutrunsTheWorldInSlowMotion() => Play.inArena(game =>
    {
        Instance.GET.timeController.setScale(0.3f, 1.4f, 2.5f);
        game.hold(ArrowKey.Right);
        game.run(0.5f);
        var before = playerPosition;
        game.run(1);
        // The second argument of setScale raises the tank's own speed, measured in real time,
        // while the world runs at 0.3.
        Assert.Equal(144 * 1.4f, playerPosition.X - before.X, 3f);
    });

    [Fact]
    public void trackMarksTrailTheTankAndFade() => Play.inArena(game =>
    {
        game.hold(ArrowKey.Right);
        game.run(3);
        game.hold();
        var marks = game.all<Track>().Select(mark => mark.obj.x).ToList();
        // Three seconds cover about 430 points, and at 51 to 57 points a mark that makes 8.
        Assert.InRange(marks.Count, 8, 9);
        Assert.All(marks.Zip(marks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 51.4f, 57));
        game.run(6);
        Assert.Empty(game.all<Track>());
    });

    [Fact]
    public void theTrailIsUnbrokenInABendAndBeginsAnewAfterAJump() => Play.inArena(game =>
    {
        game.hold(ArrowKey.Up);
        game.run(1);
        game.hold(ArrowKey.Up, ArrowKey.Right);
        game.run(1);
        game.teleport(Arena.at(5, 5));

        var bands = game.all<Track>().ConvertAll(mark => mark.left);
        // Measures from the end of each band to the start of the next, in world coordinates
        // because the marks are turned differently. Marks have to come in the order they were
        // laid.
        var gaps = bands.Zip(bands.Skip(1), (a, b) => Vector2.Distance(a.obj.toWorld(a.end), b.obj.toWorld(b.start))).ToList();
        Assert.All(gaps.SkipLast(1), gap => Assert.Equal(0, gap, 0.1f));
        // The last gap is the jump, and no band may bridge it. The count makes sure that the bend
        // was long enough to prove something.
        Assert.True(gaps.Count > 3 && gaps[^1] > Cell.POINTS_IN_CELL);
    });
}
