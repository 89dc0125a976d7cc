/*
 * Compares wrecks with live tanks by counting pixels. teamShare gives the part of a cell whose
 * colour lies near a team colour, and the test sets a ceiling for wrecks and a floor for live
 * tanks. Broken tanks and live ones share the first picture; towers are then spawned and killed,
 * and a second picture judges their ruins.
 */
namespace Treadlands.Tests;

/// <summary>A wreck must read as dead at a glance. TREADLANDS_PICTURES keeps a picture of one beside live tanks.</summary>
public class WreckTests
{
    private static readonly string[] TEAM_COLOURS =
    [
        "player-dark", "player-mid", "player-light", "enemy-dark", "enemy-mid", "enemy-light",
        "scout-dark", "scout-mid", "scout-light", "elite-dark", "elite-mid", "elite-light",
    ];

    [Fact]
    public void wrecksShowNoTeamColourWhereLiveTanksShowTheirs() => Play.run(game =>
    {
        (string type, int x)[] tanks =
        [
            (ObjFactory.TANK_02, -4), (ObjFactory.BROKEN_TANK_01, -2), (ObjFactory.TANK_01, 0),
            (ObjFactory.BROKEN_TANK_02, 2), (ObjFactory.TANK_03, 4),
        ];
        string[] towers =
            [ObjFactory.STATION_TOWER, ObjFactory.STATION_TOWER_2, ObjFactory.STATION_TOWER_3, ObjFactory.STATION_TOWER_4];
        game.startInArena(ObjFactory.DARK_GROUND, [.. tanks.Select(it => (it.type, it.x, 2))]);
        game.all<Canvas>().ForEach(canvas => canvas.obj.active = false);
        // The player's own vehicle wears team colours too, so its renderers are switched off
        // before any cell is measured.
        game.all<PlayerVehicle>().SelectMany(vehicle => vehicle.obj.getInChildren<Renderer>()).ToList()
            .ForEach(renderer => renderer.enabled = false);
        game.run(0.4f);
        var picture = game.picture();
        foreach (var (type, x) in tanks)
        {
            var share = teamShare(picture, Arena.at(x, 2));
            // The two limits lie far apart, 0.2% against 5%, so a few stray blended pixels cannot
            // turn a wreck into a live tank.
            if (type is ObjFactory.BROKEN_TANK_01 or ObjFactory.BROKEN_TANK_02)
                Assert.True(share < 0.002f, $"{type} shows its team in {share:P1} of its cell");
            else
                Assert.True(share > 0.05f, $"{type} shows its team in only {share:P1} of its cell");
        }

        var ruins = towers.Select((type, i) => Arena.spawn(type, 2 * i - 3, -2)).ToArray();
        game.step(2);
        // The towers are killed only after two steps in the world, and 3 s pass before their
        // remains are judged.
        ruins.ToList().ForEach(ruin => ruin.kill());
        game.run(3);
        if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } folder)
            game.savePicture(Path.Combine(folder, "wrecks-beside-live-tanks.png"));
        // The earlier picture was taken before the towers existed, so it has to be replaced.
        picture = game.picture();
        foreach (var ruin in ruins)
            Assert.True(teamShare(picture, ruin.place()) < 0.002f, $"The wreck of {ruin.type} shows its team");
    });

    /// <summary>The share of the cell around a point that is drawn in a team's colours.</summary>
    private static float teamShare(Bitmap picture, Vector2 point)
    {
        // Both sides are compared in the space of Perceived.lab, where a distance under 12 counts
        // as the same colour.
        var team = TEAM_COLOURS.Select(name => Perceived.lab(Resources.color(name).toPixel())).ToArray();
        var middle = Screen.size / 2 + (point - Camera.main!.obj.position) * Camera.main.pixelsPerUnit;
        // Reaches 0.6 of a cell each way, a square 1.2 cells wide. It must lie wholly inside the
        // picture, because the pixel index below is not clamped.
        var reach = (int)(0.6f * Cell.POINTS_IN_CELL * Camera.main.pixelsPerUnit);
        var (coloured, all) = (0, 0);
        for (var y = (int)middle.Y - reach; y < middle.Y + reach; y++)
        {
            for (var x = (int)middle.X - reach; x < middle.X + reach; x++)
            {
                var pixel = Perceived.lab(picture.pixels[x + y * picture.width]);
                coloured += team.Any(colour => Vector3.Distance(colour, pixel) < 12) ? 1 : 0;
                all++;
            }
        }
        return coloured / (float)all;
    }
}
