/*
 * Pins down the rules that answer questions about the world: which object blocks a building on a
 * cell, what may stand next to a player's building, where there is ground, and whether an enemy is
 * near. The tests run inside Play.inArena, which supplies the world and the player that they read.
 * Objects are placed by Arena cell offsets, then one property at a time is changed, so that a
 * differing answer can be put down to that property.
 */
namespace Treadlands.Tests;

public class WorldQueryTests
{
    /// <summary>
    /// The reach is not the same on both sides: a station forbids the cell at dy -2 but not the one
    /// at dy 2. Death lifts the ban for ENEMY_50_TOWER but not for STATION_TOWER or BOSS_01.
    /// </summary>
    [Theory]
    [InlineData(ObjFactory.STATION, "", 0, -2, true)]
    [InlineData(ObjFactory.STATION, "", 0, 2, false)]
    [InlineData(ObjFactory.STATION, "", 2, 0, false)]
    [InlineData(ObjFactory.STONE, "", 0, 0, true)]
    [InlineData(ObjFactory.STONE, "", 1, 0, false)]
    [InlineData(ObjFactory.BIRD_01, "", 0, 0, false)]
    [InlineData(ObjFactory.ENEMY_50_TOWER, "", 2, 2, true)]
    [InlineData(ObjFactory.ENEMY_50_TOWER, "dead", 0, 0, false)]
    [InlineData(ObjFactory.STATION_TOWER, "dead", 0, 0, true)]
    [InlineData(ObjFactory.ARTIFACT_01, "", 1, 0, true)]
    [InlineData(ObjFactory.ARTIFACT_01, "held", 0, 0, false)]
    [InlineData(ObjFactory.BOSS_01, "dead", 6, 0, true)]
    public void anObjectKeepsBuildingsAtItsDistance(string type, string state, int dx, int dy, bool forbids) => Play.inArena(_ =>
    {
        var place = Arena.at(15, 0);
        var record = ObjFactory.create(type, place.X, place.Y);
        world.getRegionForPosition(place.X, place.Y)!.add(record, chunkAt(place));
        record.isDeath = state == "dead";
        // Holding is not a property of the record; it is known from the player's list of
        // artifacts.
        if (state == "held")
            player.artifacts.Add(type);

        var cell = Arena.at(15 + dx, dy);
        Arena.spawn(ObjFactory.BIRD_01, 15 + dx, dy); // A cell with nothing at all around it is always free.
        // The very record must come back, not just some object of its type.
        Assert.Equal(forbids ? record : null, ProjectUtils.findObjectPreventsBuild(cell.X, cell.Y));
    });

    /// <summary>The tests in their order: water, then the player's side, the player's make or no interaction, then the kind.</summary>
    [Fact]
    public void whatMayStandNextToAPlayersBuildingIsDecidedInOrder() => Play.inArena(_ =>
    {
        (string type, bool isPlayers, bool mayStandClose)[] cases =
        [
            (ObjFactory.WATER_2x2, false, false),
            (ObjFactory.WATER_2x2, true, false),
            (ObjFactory.STATION, true, true),
            (ObjFactory.STATION, false, false),
            (ObjFactory.ENEMY_50_TOWER, true, true),
            (ObjFactory.ENEMY_50_TOWER, false, false),
            (ObjFactory.TANK_01, false, true),
            (ObjFactory.STONE, false, true),
            (ObjFactory.MAP_MINE, false, true),
            (ObjFactory.MAP_MINE_GUN, false, false),
            (ObjFactory.PLAYER_BUILDING_4, false, true),
            (ObjFactory.TECH, false, true),
        ];
        foreach (var (type, isPlayers, mayStandClose) in cases)
        {
            var record = ObjFactory.create(type, Arena.CENTRE.X, Arena.CENTRE.Y);
            record.createdByPlayer = isPlayers;
            var byRecord = BuildController.isMinDistToPlayerBuildingSupported(record);
            // The overload that takes bare fields has to agree with the one that takes a record,
            // so it gets the same values.
            var byFields = BuildController.isMinDistToPlayerBuildingSupported(type, record.alliance, isPlayers, record.isInteractable);
            // Type and maker are in both tuples only so that a failure names its case.
            Assert.Equal((type, isPlayers, mayStandClose, mayStandClose), (type, isPlayers, byRecord, byFields));
        }

        // The player's side, or no interaction, lets anything but water stand close.
        Assert.True(BuildController.isMinDistToPlayerBuildingSupported(ObjFactory.TANK_01, Alliance.PLAYER, false, true));
        Assert.True(BuildController.isMinDistToPlayerBuildingSupported(ObjFactory.TANK_01, Alliance.ENEMY, false, false));
        // Side, maker and interaction all speak for it here, and water is still refused.
        Assert.False(BuildController.isMinDistToPlayerBuildingSupported(ObjFactory.WATER_2x2, Alliance.PLAYER, true, false));
    });

    [Fact]
    public void groundIsWhereATileLiesOrAChunkIsCoveredWhole() => Play.inArena(_ =>
    {
        // A whole chunk's tile lies at its middle, half a cell from its first cell's point on both axes.
        var corner = Arena.at(3, -1); // Cell (528, 524), the first of its chunk.
        var middle = corner + new Vector2(Cell.HALF_CELL);
        Assert.True(ProjectUtils.hasGround(corner.X, corner.Y));
        // Without the whole-chunk flag the tile counts only where it lies, so the corner loses its
        // ground and the middle keeps it.
        chunkAt(corner).isBigGround = false;
        Assert.Equal((false, true), (ProjectUtils.hasGround(corner.X, corner.Y), ProjectUtils.hasGround(middle.X, middle.Y)));

        removeGroundAt(middle);
        Assert.False(ProjectUtils.hasGround(middle.X, middle.Y));
        // A place outside the world answers false and does not throw.
        Assert.False(ProjectUtils.hasGround(-100, 100));
    });

    [Fact]
    public void onlyALivingEnemyInReachCountsAsNear() => Play.inArena(game =>
    {
        var enemy = Arena.spawn(ObjFactory.TANK_02, 2, 2).toughened();
        game.step();
        // Two cells off on both axes is about 2.83 cells away (the root of 8), so 2.9 reaches the
        // enemy and 2.8 does not.
        Assert.Equal((true, false), (ProjectUtils.haveEnemyNear(player, 2.9f * Cell.POINTS_IN_CELL), ProjectUtils.haveEnemyNear(player, 2.8f * Cell.POINTS_IN_CELL)));

        enemy.alliance = Alliance.ATTACK_ALL;
        Assert.False(ProjectUtils.haveEnemyNear(player, 3 * Cell.POINTS_IN_CELL));
        // The side is put back first, so that death alone explains the next answer.
        enemy.alliance = Alliance.ENEMY;
        HitController.makeDeath(enemy);
        Assert.False(ProjectUtils.haveEnemyNear(player, 3 * Cell.POINTS_IN_CELL));
    });
}
