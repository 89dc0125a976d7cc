/*
 * Registers the station, two level borders, two kinds of cargo, the build point and four player
 * buildings. The helpers border(), cargo() and building() return the object they were given, so
 * that the caller can add a behaviour or a moving part. Everything that glows goes through
 * light(), and everything that turns on a building through spinner().
 */
using Treadlands.Game.Core;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>What offers the player a dialog: the station, the borders, bonus buildings and cargo.</summary>
public static class InteractionTemplates
{
    public static void define()
    {
        Template.define("prefabs/station", station);
        Template.define("prefabs/lvl-border-01", o => border(o, 1, ObjFactory.LVL_BORDER_01, "fire").with(new LvlBorder01()));
        Template.define("prefabs/lvl-border-02", o => border(o, 2, ObjFactory.LVL_BORDER_02, "plasma").with(new LvlBorder02()));
        Template.define("prefabs/valuable-1", o => cargo(o, "resources").with(new Valuable01()));
        Template.define("prefabs/valuable-2", o => cargo(o, "technology").with(new Valuable02()));

        const string BASE = "prefabs/player-buildings";
        Template.define($"{BASE}/build-point", o => o.sprite("objects/base/build-point", Layer.ZONES).with(new BuildPoint()));
        Template.define($"{BASE}/player-building-1", o => building(o, "laboratory"));
        Template.define($"{BASE}/player-building-2", o => building(o, "workshop"));
        // building() runs first and attaches BuildedBuilding, then spinner() adds the turning part
        // to the same object. The sign of the speed sets the sense of rotation, so the dish and
        // the gear turn opposite ways.
        Template.define($"{BASE}/player-building-3", o =>
            spinner(building(o, "research-center"), BuildingPart.DISH, speed: 25));
        Template.define($"{BASE}/player-building-4", o =>
            spinner(building(o, "engineering-center"), BuildingPart.GEAR, speed: -50));
    }

    private static void station(SceneObject o)
    {
        o.sprite("objects/station/house", Layer.HULLS).shadow(Layer.SHADOWS, distance: 5)
            .detail("objects/station/yard", Layer.MARKS - 1);
        // The shadow is chained to what addTo returns, the windmill and not the house, and so lies
        // just under the crown layer.
        BuildingPart.WINDMILL.addTo(o, "windmill", Layer.CROWNS).shadow(Layer.CROWNS - 1, distance: 5, opacity: 0.22f);
        o.child("left-lamp", lamp => light(lamp.at(-20, -61), "gold-mid", size: 0.5f))
            .child("right-lamp", lamp => light(lamp.at(20, -61), "gold-mid", size: 0.5f))
            .box(86, 74)
            .with(new Station());
    }

    /// <summary>
    /// The type goes to all four FenceBeam components, while number and ramp choose only the art
    /// and the colour.
    /// </summary>
    private static SceneObject border(SceneObject o, int number, string type, string ramp)
    {
        o.sprite($"objects/borders/pylon-{number}", Layer.HULLS + 2, size: 0.85f).shadow(Layer.SHADOWS);
        // Four beams, at 0, 90, 180 and 270 degrees. The angle also sets the pulse period of the
        // arc, 0.23, 0.26, 0.29 and 0.32, so that the four drift out of step. The f in 3000f
        // matters: whole-number division would give 0 each time.
        for (var angle = 0; angle < 360; angle += 90)
        {
            new SceneObject("beam", o)
                .at(0, 0, angle)
                .detail($"objects/borders/beam-{number}", Layer.HULLS)
                .child("arc", arc => arc
                    .detail("objects/borders/arc", Layer.HULLS + 1)
                    .with(new Pulse(new Vector2(0, 0.5f), period: 0.23f + angle / 3000f)))
                .with(new FenceBeam(type));
        }
        // The box spans a whole cell, far beyond the pylon itself, so that the border closes the
        // cell.
        return o
            .child("core", core => light(core, $"{ramp}-mid", size: 0.7f))
            .box(Cell.POINTS_IN_CELL, Cell.POINTS_IN_CELL);
    }

    private static SceneObject cargo(SceneObject o, string contents) =>
        o.sprite($"objects/cargo-{contents}", Layer.HULLS).shadow(Layer.SHADOWS, distance: 4).box(56, 42);

    private static SceneObject building(SceneObject o, string art) =>
        o.sprite($"objects/base/{art}", Layer.HULLS - 1).shadow(Layer.SHADOWS).box(60, 60).with(new BuildedBuilding());

    private static void spinner(SceneObject o, BuildingPart part, float speed) =>
        part.addTo(o, "spinner", Layer.TURRETS).shadow(Layer.TURRETS - 1, distance: 2).with(new Rotator { speed = speed });

    /// <summary>
    /// Lies in Layer.HULLS + 3, one above the border's pylon, so that the glow is not hidden by
    /// what it sits on.
    /// </summary>
    private static void light(SceneObject o, string color, float size) => o
        .detail("objects/glow", Layer.HULLS + 3, Resources.color(color).withAlpha(0.5f), size, additive: true)
        .with(new Pulse(0.2f, period: 2));
}
