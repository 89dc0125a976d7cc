/*
 * Checks what the tank can deal with by coming near: stations, borders, building places and cargo.
 * Tests place objects in cells relative to the arena's centre, let the game run until it has
 * noticed them, and read the open offers, keyed by the kind of communication. Others follow the
 * home point that stations set, or answer a cargo offer directly through Valuable01. Distances are
 * chosen just inside or outside a limit, so moving a spawn changes what is tested.
 */
namespace Treadlands.Tests;

public class InteractionTests
{
    [Theory]
    [InlineData(ObjFactory.STATION, ActiveCommunications.STATION, 2.5f)]
    [InlineData(ObjFactory.LVL_BORDER_01, ActiveCommunications.LVL_BORDER_1, 2.5f)]
    [InlineData(ObjFactory.BUILD_POINT, ActiveCommunications.BUILD_POINT, 1.4f)]
    [InlineData(ObjFactory.PLAYER_BUILDING_3, ActiveCommunications.BUILDED_BUILDING, 1.4f)]
    [InlineData(ObjFactory.VALUABLE_02, ActiveCommunications.VALUABLE_2, 1.5f)]
    public void theFirstInReachKeepsTheOfferUntilItIsGone(string type, int id, float reach) => Play.inArena(game =>
    {
        // This one lies 0.1 cells beyond reach and must not win the offer, although it is spawned
        // first.
        Arena.spawn(type, 0, reach + 0.1f);
        var first = Arena.spawn(type, reach - 0.1f, 0);
        game.run(0.4f);
        // As near as the first one but on the other side, so only the order of arrival can decide
        // between them.
        var second = Arena.spawn(type, 0.1f - reach, 0);
        game.run(0.4f);
        Assert.Equal(first.x, offers[id].x);

        first.removeFromWorld();
        game.run(0.4f);
        Assert.Equal(second.x, offers[id].x);

        // The step to the right puts the second out of reach too: with a reach of 2.5 it lies at
        // -2.4, now 2.6 cells away.
        game.teleport(Arena.at(0.2f, 0));
        game.run(0.4f);
        Assert.Empty(offers);
    });

    [Fact]
    public void homeMovesOnlyOnceTheOldStationIsLeftBehind() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.STATION, 7, 2);
        Arena.spawn(ObjFactory.STATION, 11, 2).createdByPlayer = true;
        // Cell 9 is equally far from both stations and comes up twice: home stays 7 when the tank
        // arrives from the left and 11 when it returns from the right. The stable origin stays at
        // 7 throughout, as the station at 11 was created by the player.
        foreach (var (cells, home) in new[] { (5, 7), (9, 7), (13, 11), (9, 11) })
        {
            game.teleport(Arena.at(cells, 0));
            // Longer than the one second that must pass between two moves of home.
            game.run(1.2f);
            Assert.Equal(Arena.at(home, 0.5f), new Vector2(player.xOrigin, player.yOrigin));
            Assert.Equal(Arena.at(7, 0.5f), new Vector2(player.xOriginStable, player.yOriginStable));
        }
    });

    [Fact]
    public void homeMovesAtMostOnceASecond() => Play.inArena(game =>
    {
        Arena.spawn(ObjFactory.STATION, 7, 2);
        Arena.spawn(ObjFactory.STATION, 14, 2);
        game.run(1.2f);
        // Half a second after the jump to 14 home is still 7; only the second half makes up the
        // full second.
        foreach (var (cells, seconds, home) in new[] { (7, 0, 7), (14, 0.5f, 7), (14, 0.5f, 14) })
        {
            game.teleport(Arena.at(cells, 0));
            game.run(seconds);
            Assert.Equal(Arena.at(home, 0.5f), new Vector2(player.xOrigin, player.yOrigin));
        }
    });

    [Theory]
    [InlineData(ObjFactory.LVL_BORDER_01, 3)]
    [InlineData(ObjFactory.LVL_BORDER_02, 8)]
    public void aBorderHoldsUntilTheLastArtifact(string type, int needed) => Play.inArena(game =>
    {
        // One artifact short of the number needed: for 3 these are two made-up ids, ending in E0FF
        // and E1FF.
        player.artifacts.UnionWith(Enumerable.Range(0, needed - 1).Select(i => $"FF00E{i}FF"));
        // Seven pieces in a column keep the tank from simply driving round the border.
        for (var row = -3; row <= 3; row++)
            Arena.spawn(type, 2, row + 0.5f);
        game.hold(ArrowKey.Right);
        game.run(2);
        Assert.True(player.x < Arena.at(1.5f, 0).X);

        player.artifacts.Add(ObjFactory.ARTIFACT_16);
        game.run(0.3f);
        Assert.Empty(offers);
        // The right key is still held, so the tank drives on as soon as the border lets it.
        game.runUntil(() => player.x > Arena.at(3, 0).X, mostSeconds: 2);
    });

    [Fact]
    public void openedCargoEitherPaysOrTakesHalfTheTanksLife() => Play.inArena(game =>
    {
        var outcomes = new HashSet<(int gain, float life)>();
        for (var i = 0; i < 20; i++)
        {
            (Arena.tank.hp, Arena.tank.shield, player.technology) = (80, 0, 0);
            var cargo = Arena.spawn(ObjFactory.VALUABLE_02, 1.2f, 0);
            var place = XY.create(cargo.x, cargo.y);
            Valuable01.onTryToGet(place, cargo.type);
            // The repeated call must change nothing. Were it to count, a gain of 10 or a life of
            // 20 would turn up among the outcomes.
            Valuable01.onTryToGet(place, cargo.type);
            outcomes.Add((player.technology, Arena.tank.hp));
        }
        // Tuples sort by their first item, so the loss comes before the gain whatever order chance
        // brought them in.
        Assert.Equal([(0, 40), (5, 80)], outcomes.Order());
    });

    [Theory]
    [InlineData(11, new[] { 5 })]
    [InlineData(12, new[] { 5, 6 })]
    public void cargoPaysMoreFromEveryTwelfthLevel(int lvl, int[] rewards) => Play.inArena(game =>
    {
        player.lvl = lvl;
        var gains = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            var (before, cargo) = (player.resources, Arena.spawn(ObjFactory.VALUABLE_01, 1.2f, 0));
            // Cargo that does not pay takes life instead, so without refilling, the losses of
            // forty tries would add up.
            Arena.tank.hp = Arena.tank.hpMax;
            Valuable01.onTryToGet(XY.create(cargo.x, cargo.y), cargo.type);
            gains.Add(player.resources - before);
        }
        // The 0 stands for the cargo that paid nothing.
        Assert.Equal([0, .. rewards], gains.Order());
    });

    [Fact]
    public void condemnedCargoIsShotToPieces() => Play.inArena(game =>
    {
        var cargo = Arena.spawn(ObjFactory.VALUABLE_01, 1.2f, 0);
        cargo.removeOnDeath = true;
        // The offer has to be open before the next line looks it up by its key.
        game.step(2);
        Valuable01.onCancel(offers[ActiveCommunications.VALUABLE_1], cargo.type);
        game.step();
        Assert.Empty(offers);
        game.runUntil(() => cargo.isDeath && cargo.sceneObject == null);
    });

    [Fact]
    public void cargoWaitsForAMinuteOutOfSight() => Play.inArena(game =>
    {
        var cargo = Arena.spawn(ObjFactory.VALUABLE_01, 2, 0);
        game.step();
        // Two absences of 55 s make 110 s together and the cargo still stays, so time away is
        // counted afresh after each return. Only a single absence of 61 s removes it.
        foreach (var (secondsAway, isStillThere) in new[] { (55, true), (55, true), (61, false) })
        {
            game.teleport(Arena.at(-14, 0));
            game.host.passTime(secondsAway);
            game.teleport(Arena.CENTRE);
            game.step(3);
            Assert.Equal(isStillThere, world.nearestInteractable.cache.Contains(cargo));
        }
    });
}
