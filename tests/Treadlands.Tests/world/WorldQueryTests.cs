namespace Treadlands.Tests;

public class WorldQueryTests
{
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
        if (state == "held")
            player.artifacts.Add(type);

        var cell = Arena.at(15 + dx, dy);
        Arena.spawn(ObjFactory.BIRD_01, 15 + dx, dy); // A cell with nothing at all around it is always free.
        Assert.Equal(forbids ? record : null, ProjectUtils.findObjectPreventsBuild(cell.X, cell.Y));
    });
}
