/*
 * Checks pick-ups, artifacts and crates by placing them near the tank or a dummy and letting the
 * game run. Results are read from the player's stores, the tank's hit points and the placed
 * objects themselves. The stores are compared with values noted beforehand, because only the gain
 * matters. An object that has been used up counts as dead, even while its scene object is still
 * there.
 */
namespace Treadlands.Tests;

public class PickUpTests
{
    [Fact]
    public void pickUpsInReachPayThePlayerOnce() => Play.inArena(game =>
    {
        var (resources, technology) = (player.resources, player.technology);
        Arena.tank.hp = Arena.tank.hpMax - 30;
        Arena.spawn(ObjFactory.RESOURCES, 0.7f, 0);
        Arena.spawn(ObjFactory.TECH, -0.7f, 0);
        Arena.spawn(ObjFactory.AID, 0, 0.7f);
        // Reach ends between the 0.7 cells of the others and the 0.85 of this one.
        var tooFar = Arena.spawn(ObjFactory.RESOURCES, 0, -0.85f);
        game.run(1);

        Assert.InRange(player.resources - resources, 1, 2);
        Assert.InRange(player.technology - technology, 1, 2);
        // The aid restores 20 of the 30 missing points, which leaves the tank 10 short of full.
        Assert.Equal(Arena.tank.hpMax - 10, Arena.tank.hp, 1f);
        Assert.False(tooFar.isDeath);
    });

    [Fact]
    public void anEnemyOnTheGroundUsesPickUpsUp() => Play.inArena(game =>
    {
        var resources = player.resources;
        var enemy = Dummy.spawn(6, 0);
        enemy.hp -= 5;
        var taken = Arena.spawn(ObjFactory.RESOURCES, 6.5f, 0);
        Arena.spawn(ObjFactory.AID, 5.5f, 0);
        // A flying unit and a piece of decor stand half a cell either side of the second resource,
        // and neither may use it up.
        Dummy.spawn(-6, 0).isFlying = true;
        Arena.spawn(ObjFactory.DECOR_STONE, -7, 0);
        var left = Arena.spawn(ObjFactory.RESOURCES, -6.5f, 0);
        game.run(0.5f);

        Assert.Equal((true, false), (taken.isDeath, left.isDeath));
        // The scene object outlives the pick-up for now, but must no longer be seen.
        Assert.False(taken.sceneObject!.get<SpriteRenderer>().isVisible);
        Assert.Equal(resources, player.resources);
        // Only 5 points were missing, so this also shows that the aid does not lift the dummy
        // above its full strength.
        Assert.Equal(Dummy.HP, enemy.hp);
    });

    [Fact]
    public void aHeldArtifactNeverShowsAgain() => Play.inArena(game =>
    {
        var artifact = Arena.spawn(ObjFactory.ARTIFACT_04, 0.5f, 0);
        game.run(0.2f);
        Assert.Equal([artifact.type], player.artifacts);
        Assert.Equal((artifact.x, artifact.y), (ResArtifactObjBehaviour.lastTakenX, ResArtifactObjBehaviour.lastTakenY));

        // The type is already among the player's artifacts, so a second one must not get its
        // behaviour, even out of reach.
        Arena.spawn(ObjFactory.ARTIFACT_04, 3, 0);
        game.step();
        Assert.Empty(game.all<ResArtifactObjBehaviour>());
    });

    [Fact]
    public void theFourthArtifactGoesUnmarkedAndTheTenthIsAMilestone() => Play.inArena(game =>
    {
        // Ids added straight to the set raise the count without a pick-up. The real ones thus
        // become the fourth (3 + 1) and the tenth (4 + 5 + 1), and only the tenth may send a
        // message.
        player.artifacts.UnionWith(["FF00F1FF", "FF00F2FF", "FF00F3FF"]);
        Arena.spawn(ObjFactory.ARTIFACT_01, 0.5f, 0);
        game.run(0.2f);
        player.artifacts.UnionWith(["FF00F4FF", "FF00F5FF", "FF00F6FF", "FF00F7FF", "FF00F8FF"]);
        Arena.spawn(ObjFactory.ARTIFACT_02, -0.5f, 0);
        game.run(0.2f);

        Assert.Equal(10, player.artifacts.Count);
        Assert.Equal(
            ["Analytics: artifact_10"],
            game.host.messages.Select(it => it.message).Where(it => it.StartsWith("Analytics: artifact")));
    });

    [Fact]
    public void theClockSlowsTheWorldForAWhile() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.TIME_SLOW, 0.5f, 0);
        game.run(1);
        Assert.Equal(0.3f, Time.timeScale, 0.001f);
        // By now 3.5 s have passed since the start, and the scale is back at 1.
        game.run(2.5f);
        Assert.Equal(1, Time.timeScale, 0.001f);
    });

    [Fact]
    public void aRammedCrateBreaksPaysAndComesBackWhereItStood() => Play.inArena(game =>
    {
        var wealth = player.resources + player.technology;
        var crate = Arena.spawn(ObjFactory.UNDEFINED_BOX, 2, 0);
        game.hold(ArrowKey.Right);
        game.runUntil(() => crate.isDeath);
        var chunk = chunkAt(crate.place());
        var drones = chunk.objects.Count(it => it.type == ObjFactory.DRON_01);
        // A crate gives either 3 in resources and technology together, or a drone and no pay.
        // Counting a drone as 3 makes both cases come to the same sum.
        Assert.Equal(3, player.resources + player.technology - wealth + 3 * drones);

        // The tank drives on first, so that it no longer stands where the crate is to reappear.
        game.runUntil(() => player.x > Arena.at(4, 0).X);
        LifeController.resurrect(crate);
        game.run(0.3f);
        Assert.False(crate.isDeath);
        // The crate returns to the cell it was spawned in, not to where the ramming pushed it.
        Assert.Equal(0, Vector2.Distance(Arena.at(2, 0), crate.sceneObject!.position), 1f);
    });

    [Fact]
    public void aCrateHeldAgainstAWallBreaksOnceItsContactsAddUpToLongEnough() => Play.inArena(game =>
    {
        var crate = Arena.spawn(ObjFactory.UNDEFINED_BOX, 2, 0);
        // The stone stops the crate from being pushed away, so the tank keeps pressing against it.
        Arena.spawn(ObjFactory.STONE, 3, 0);
        game.hold(ArrowKey.Right);
        game.runUntil(() => player.x > Arena.at(1, 0).X);
        game.run(0.5f);
        game.hold(ArrowKey.Left);
        game.run(0.3f);
        Assert.False(crate.isDeath);

        game.hold(ArrowKey.Right);
        // The time includes the way back to the crate. The lower bound shows that a new touch does
        // not break it at once, the upper that the earlier contact still counts.
        Assert.InRange(game.runUntil(() => crate.isDeath, mostSeconds: 2), 0.35f, 0.85f);
    });
}
