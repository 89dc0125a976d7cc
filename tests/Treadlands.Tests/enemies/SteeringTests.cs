/*
 * Checks how enemies find their way: the choice of the next cell, the test for blocked points, the
 * push and turn towards a target, and backing off when stuck. Some tests call these parts
 * directly, with the tank's Unit switched off so that its own behaviour does not disturb the body.
 * The wall and corner test lets whole tanks drive instead. Tests that depend on motion over time
 * are repeated at 30, 60 and 144 frames a second, because the results must not hang on the frame
 * rate.
 */
namespace Treadlands.Tests;

public class SteeringTests
{
    /// <summary>
    /// Cells are offsets from the arena's centre. With a stone at (0, 1) the diagonal cell (1, 1)
    /// is free, but going there would clip the stone's corner, so the step is (1, 0). A flyer
    /// ignores stones and goes straight on.
    /// </summary>
    [Fact]
    public void theNextStepAvoidsWhatBlocks() => Play.inArena(game =>
    {
        (string what, (int x, int y)[] stones, (int x, int y) target, bool flying, (int x, int y) expected)[] cases =
        [
            ("open diagonal", [], (3, 3), false, (1, 1)),
            ("no cutting of corners", [(0, 1)], (3, 2), false, (1, 0)),
            ("round the nearer side, above", [(1, 0)], (4, 1), false, (0, 1)),
            ("round the nearer side, below", [(1, 0)], (4, -1), false, (0, -1)),
            ("round the other side", [(1, 0), (0, 1)], (4, 1), false, (0, -1)),
            ("back out of a dead end", [(1, 0), (0, 1), (0, -1)], (4, 0), false, (-1, 0)),
            ("over everything", [(1, 0)], (4, 0), true, (1, 0)),
        ];
        foreach (var (what, stones, target, flying, expected) in cases)
        {
            var placed = stones.Select(cell => Arena.spawn(ObjFactory.STONE, cell.x, cell.y)).ToList();
            // A new calculator for each case keeps an earlier path from colouring the next answer.
            var step = new NextStepCalculator();
            step.calculate(Arena.CENTRE, Arena.at(target.x, target.y), flying);
            // The case's name stands on both sides so that a failure tells which row broke.
            Assert.Equal((what, Arena.at(expected.x, expected.y)), (what, step.nextCell));
            // The cases share one arena, so stones left behind would block the rows that follow.
            placed.ForEach(Records.remove);
        }
    });

    [Fact]
    public void aDeadTowerNoLongerBlocks() => Play.inArena(game =>
    {
        var tower = Arena.spawn(ObjFactory.ENEMY_50_TOWER, 1, 0);
        Assert.True(RoughCollisionCheck.hasCollisionSimple(tower.x, tower.y));
        tower.kill();
        Assert.False(RoughCollisionCheck.hasCollisionSimple(tower.x, tower.y));
    });

    [Fact]
    public void onlyWhatStandsStillInThePointsOwnChunkBlocks() => Play.inArena(game =>
    {
        // The stone's cell is the first of its chunk, so a point just west of it lies in the chunk before.
        var stone = Arena.spawn(ObjFactory.STONE, 1, 3);
        var tank = Arena.spawn(ObjFactory.TANK_05, -4, 3);
        tank.sceneObject!.get<Unit>().enabled = false;
        (string what, Vector2 point, bool blocks)[] cases =
        [
            ("a stone, from its own chunk", stone.place() + new Vector2(0.6f * Cell.POINTS_IN_CELL, 0), true),
            ("a stone, from the next chunk", stone.place() - new Vector2(0.6f * Cell.POINTS_IN_CELL, 0), false),
            ("a tank", tank.place(), false),
            ("where no region is loaded", Arena.at(0, 500), false),
        ];
        // The stone answers from 0.6 cells to its east but not from 0.6 cells to its west, so the
        // answer depends on the chunk and not on distance alone. A point 500 cells away gives
        // false rather than an error.
        foreach (var (what, point, blocks) in cases)
            Assert.Equal((what, blocks), (what, RoughCollisionCheck.hasCollisionSimple(point.X, point.Y)));
    });

    /// <summary>
    /// The target lies due east, so the facing is also the angle the tank is off by: 80 degrees
    /// gives 0.6 of the push and 150 gives 0.2. At 0.15 cells from the target the push is nil.
    /// </summary>
    [Fact]
    public void aTankPushesLessTheFurtherItFacesFromItsNextCellAndNotAtAllWhenThere() => Play.inArena(game =>
    {
        (float facing, float targetCellsX, float share)[] cases = [(45, 17, 1), (80, 17, 0.6f), (110, 17, 0.4f), (150, 17, 0.2f), (150, 0.15f, 0)];
        foreach (var (facing, targetCellsX, share) in cases)
        {
            var start = Arena.at(3, -5);
            var record = ObjFactory.create(ObjFactory.TANK_02, start.X, start.Y);
            record.rotation = record.originRotation = facing;
            record.updateBaseChunk(true);
            record.sceneObject!.get<Unit>().enabled = false;
            game.step();

            var body = record.sceneObject.get<Body>();
            // Taken after the step and just before the cycle, so that the difference holds the
            // navigator's work alone.
            var (velocity, spin) = (body.velocity, body.angularVelocity);
            new Navigator(record) { target = start + new Vector2(targetCellsX * Cell.POINTS_IN_CELL, 0) }
                .cycle(body, speed: 600, rotationSpeed: 60);
            // A full push is speed times frame time. With frames of 1/60 s that is 600 / 60 = 10,
            // so a change of 6 reads as a share of 0.6.
            var push = (body.velocity - velocity) / (600 * Time.deltaTime);
            // Y must stay 0 although the tank faces elsewhere: the push goes towards the target,
            // not along the hull.
            Assert.Equal((facing, share, 0f), (facing, MathF.Round(push.X, 3), MathF.Round(push.Y, 3)));
            // Turning stops together with the push, so the spin may stay the same only in the row
            // with share 0.
            Assert.Equal(share > 0, body.angularVelocity != spin);
            record.remove();
        }
    });

    [Theory]
    [InlineData(30), InlineData(60), InlineData(144)]
    public void aTankGetsRoundAWallAndOutOfACorner(int framesPerSecond) => Play.inArena(game =>
    {
        game.framesPerSecond = framesPerSecond;
        Arena.tank.toughened();
        placeStones((3, -1), (3, 0), (3, 1));
        // These stones shut the tank at (-4, 0) in from the east and from one side, so it must
        // first move away from the centre.
        placeStones((-3, -1), (-3, 0), (-3, 1), (-4, 1));
        var behindWall = Arena.spawn(ObjFactory.TANK_02, 4, 0).toughened();
        var cornered = Arena.spawn(ObjFactory.TANK_05, -4, 0).toughened();

        game.runUntil(() => behindWall.cellsTo(Arena.CENTRE) < 2, mostSeconds: 12);
        // This tank has been driving during the wait above as well, so its time is those seconds
        // plus up to 8 more.
        game.runUntil(() => cornered.cellsTo(Arena.CENTRE) < 2, mostSeconds: 8);
    });

    [Theory]
    [InlineData(30), InlineData(60), InlineData(144)]
    public void aTankTurnsWithoutWobbleAndReachesItsSpeed(int framesPerSecond) => Play.inArena(game =>
    {
        game.framesPerSecond = framesPerSecond;
        // In both rows the thrust is about eight times the top speed, as in 600 / 75 = 8.
        foreach (var (type, thrust, topSpeed) in new[] { (ObjFactory.TANK_02, 600, 75), (ObjFactory.TANK_09, 1150, 144) })
        {
            // The tank's own behaviour rests, and the test steers its body due north from a start facing east.
            var record = Arena.spawn(type, 3, -5);
            var tank = record.sceneObject!;
            tank.get<Unit>().enabled = false;
            var navigator = new Navigator(record) { target = Arena.at(3, 20) };
            var path = new List<(Vector2 position, float heading)>();
            for (var frame = 0; frame < 4 * framesPerSecond; frame++)
            {
                game.step();
                // The navigator was given the record and the Unit that drives the tank is off, so
                // the test itself brings the record to the body's place before each cycle.
                record.updatePosition(tank.x, tank.y);
                navigator.cycle(tank.get<Body>(), thrust, rotationSpeed: 60);
                path.Add((tank.position, tank.rotation));
            }

            // Four seconds are driven, and the first three are left for turning and gathering
            // speed.
            var lastSecond = path[^framesPerSecond..];
            Assert.All(lastSecond, sample => Assert.InRange(sample.heading, 85, 95));
            // The first and last samples are one frame short of a second apart. At 30 frames and
            // speed 75 that is 72.5 points, within the allowed 69.75 to 80.25.
            Assert.InRange(Vector2.Distance(lastSecond[0].position, tank.position), topSpeed * 0.93f, topSpeed * 1.07f);
            record.remove();
        }
    });

    [Fact]
    public void aUnitThatGetsNowhereBacksOffForAMoment() => Play.inArena(game =>
    {
        var detector = new StandingDetector();
        // Every poll reports the same point, so to the detector the unit is not moving at all.
        bool backsOff()
        {
            detector.cycle(500, 500);
            return detector.heedGoBack();
        }

        Assert.InRange(game.runUntil(backsOff), 0.78f, 0.86f);
        // The wait starts with backing off already begun, so this measures how long it lasts:
        // about 0.3 s after some 0.8 s of standing.
        Assert.InRange(game.runUntil(() => !backsOff()), 0.27f, 0.33f);
    });

    private static void placeStones(params (int x, int y)[] cells)
    {
        foreach (var (x, y) in cells)
            Arena.spawn(ObjFactory.STONE, x, y);
    }
}
