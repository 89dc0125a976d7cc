/*
 * Drives small scenes through the physics and checks motion, contacts and triggers. Probe links
 * the two sides: it sets the body's velocity before the world moves on and records the callbacks
 * that the tests then read. Most scenes start from vehicle, which places a round body of radius 22
 * at FAR_OUT.
 */
namespace Treadlands.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Neighbouring floats are about 0.004 apart at this distance, so rounding errors weigh more
    /// than near the origin.
    /// </summary>
    private static readonly Vector2 FAR_OUT = new(40_000, 45_000);

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void aDrivenBodyIsDrawnAtAnEvenPaceBetweenItsSteps(int framesPerSecond) => Play.inEmptyScene(game =>
    {
        game.framesPerSecond = framesPerSecond;
        var tank = vehicle(new Vector2(144, 0));
        game.run(0.1f);

        for (var i = 0; i < 100; i++)
        {
            var before = tank.obj.x;
            game.step();
            Assert.Equal(144f / framesPerSecond, tank.obj.x - before, tolerance: 0.03f);
        }
    });

    [Fact]
    public void aVehicleSlidesAlongARowOfBoxesWithoutCatching() => Play.inEmptyScene(game =>
    {
        // The boxes are as wide as their spacing, so their edges meet. Their near side is at 56 -
        // 31 = 25, which stops the circle of radius 22 at about 3.
        for (var i = -1; i < 12; i++)
            new SceneObject("stone").at(FAR_OUT.X + 62 * i, FAR_OUT.Y + 56).box(62, 62);
        var tank = vehicle(new Vector2(100, 100));

        game.run(5);

        Assert.InRange(tank.obj.x - FAR_OUT.X, 480, 505);
        Assert.InRange(tank.obj.y - FAR_OUT.Y, 1, 5);
    });

    [Fact]
    public void everyContactThatBeginsEndsHoweverTheOtherSideGoes() => Play.inEmptyScene(game =>
    {
        var tank = vehicle(new Vector2(100, 0));
        var first = new SceneObject("first").at(FAR_OUT.X + 60, FAR_OUT.Y).box(62, 62);
        var second = new SceneObject("second").at(FAR_OUT.X + 160, FAR_OUT.Y).box(62, 62);

        game.runUntil(() => tank.contacts == 1);
        first.get<Collider>().enabled = false;
        game.runUntil(() => tank.contacts == 0, 0.1f);
        game.runUntil(() => tank.contacts == 1);
        second.destroy();
        game.runUntil(() => tank.contacts == 0, 0.1f);
        Assert.Equal(2, Physics.bodyCount);
    });

    [Fact]
    public void aTriggerReportsFixedThingsInsideItAndBlocksNothing() => Play.inEmptyScene(game =>
    {
        var tower = new SceneObject("tower").at(100, 0).box(40, 40);
        // The tower's side is at 100 - 20 = 80. The trigger reaches 79 from here and 81 once moved
        // to 71.
        var drill = new SceneObject("drill").at(69, 0).trigger(10).add(new Probe(Vector2.Zero));

        game.run(0.1f);
        Assert.Null(drill.overlapped);
        drill.obj.position = new Vector2(71, 0);
        game.run(0.1f);
        Assert.Same(tower, drill.overlapped);
    });

    private static Probe vehicle(Vector2 velocity) =>
        new SceneObject("tank").at(FAR_OUT.X, FAR_OUT.Y).dynamicBody(3, 8, 15).circle(22).add(new Probe(velocity));

    private sealed class Probe(Vector2 velocity) : Component
    {
        public int contacts;
        public SceneObject? overlapped;

        /// <summary>
        /// Set at each step, so a collision cannot slow the body for good. An object without a body
        /// is left alone.
        /// </summary>
        protected override void onPhysicsStep() => obj.tryGet<Body>()?.velocity = velocity;
        /// <summary>
        /// Counted up here and down at the end, so the field holds the contacts that last now.
        /// </summary>
        protected override void onContactBegin(Collider other) => contacts++;
        protected override void onContactEnd(Collider other) => contacts--;
        protected override void onOverlap(Collider other) => overlapped = other.obj;
    }
}
