/*
 * Registers the prefabs of tanks, spiders, bosses and wrecks from the table in define. Each kind
 * has its own builder, and all of them begin with hull, which draws the body and its shadow and,
 * where a gear is named, the treads, their moving links and the prints they leave. Tanks and
 * spiders then get a moving body from a Build, while bosses and wrecks get only a collider.
 * Turrets, legs, smoke and stains are added last, as children or details of the hull.
 */
using Treadlands.Game.Enemies;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>Tanks, spiders, bosses and wrecks. Every part shows and hides with the sprite of the hull.</summary>
public static class GroundUnitTemplates
{
    // Top speed is thrust over damping: 75 points a second for an ordinary tank, and the player's 144 for the fastest.
    private const float DAMPING = 8;
    /// <summary>
    /// In points, as drawn in the links pictures; hull uses it to match the links to the ground
    /// covered.
    /// </summary>
    private const float TREAD_LINK_LENGTH = 4;

    /// <summary>
    /// MEDIUM and HEAVY keep the default angular damping of 12, as LIGHT does.
    /// </summary>
    private static readonly Build LIGHT = new(radius: 19, mass: 0.8f), MEDIUM = new(22, 1), HEAVY = new(24, 1.6f);

    // The fastest must turn tighter, or they circle the middle of a cell without ever reaching it.
    private static readonly Build RAM = new(radius: 21, mass: 1.2f, angularDamping: 9);

    /// <summary>The middle and the width of each tread, in points from the hull's middle line.</summary>
    private static readonly Dictionary<string, (float offset, float width)> TREADS = new()
    {
        ["light"] = (12.5f, 9), ["long"] = (12.5f, 9), ["half"] = (14, 10), ["medium"] = (15, 10), ["quad"] = (17, 10),
        ["stub"] = (16, 12), ["heavy"] = (17, 12), ["landship"] = (26.5f, 18), ["crawler"] = (29.5f, 20), ["wide"] = (30.5f, 31),
    };

    private static ParticleStyle exhaust => field ??= new("fx/smoke")
    {
        perSecond = 7,
        lifetime = (1.1f, 1.6f),
        speed = (3, 9),
        drift = new Vector2(16, 14),
        width = (9, 13),
        growth = 3,
        spin = (-40, 40),
        colors = [Resources.color("soot").withAlpha(0.8f), .. Burst.haze(Resources.color("soot-pale"), 0.5f)[1..]],
    };

    /// <summary>A thin grey thread from a burnt-out hull: it outlasts the fire and must not look like one.</summary>
    private static ParticleStyle wisp => field ??= new("fx/smoke")
    {
        perSecond = 2.2f,
        prewarm = 4,
        lifetime = (2.6f, 3.6f),
        speed = (2, 6),
        drift = new Vector2(8, 14),
        width = (7, 10),
        growth = 3.2f,
        spin = (-30, 30),
        colors =
        [
            Resources.color("soot").withAlpha(0), Resources.color("soot").withAlpha(0.6f),
            Resources.color("soot-pale").withAlpha(0.45f), Resources.color("soot-pale").withAlpha(0),
        ],
    };

    /// <summary>
    /// A name picks both the prefab and the drawings, units/name and units/name-top. A gear must be
    /// null or a key of TREADS: any other throws when the template is built, not here.
    /// </summary>
    public static void define()
    {
        tank<Tank01>("tank-01", MEDIUM, "medium");
        tank<Tank02>("tank-02", LIGHT, "light");
        tank<Tank02_2>("tank-02-2", MEDIUM, "half");
        tank<Tank03>("tank-03", MEDIUM, "medium");
        // A null gear means wheels: no treads are drawn, and the tank leaves tyre prints.
        tank<Tank03_2>("tank-03-2", MEDIUM, gear: null);
        tank<Tank04>("tank-04", MEDIUM, "long");
        tank<Tank05>("tank-05", HEAVY, "heavy");
        tank<Tank06>("tank-06", MEDIUM, "quad");
        tank<Tank07>("tank-07", MEDIUM, "medium");
        tank<Tank08>("tank-08", HEAVY, "heavy");
        tank<Tank09>("tank-09", RAM, gear: null, Mount.Nothing);
        tank<Tank10>("tank-10", HEAVY, "quad");
        tank<Tank11>("tank-11", MEDIUM, "stub");
        tank<Tank12>("tank-12", MEDIUM, "half", Mount.Nothing);
        tank<Tank13>("tank-13", HEAVY, "quad");
        tank<Tank14>("tank-14", MEDIUM, "long");
        tank<Tank15>("tank-15", MEDIUM, "long");
        tank<Tank16>("tank-16", HEAVY, "heavy");
        tank<Tank17>("tank-17", MEDIUM, "medium");
        tank<Tank18>("tank-18", RAM, "stub", Mount.DrillArm);
        tank<Tank19>("tank-19", RAM, "stub", Mount.DrillArm);
        tank<Tank20>("tank-20", MEDIUM, "medium");
        tank<Tank21>("tank-21", HEAVY, "heavy");

        spider<Spider01>("spider-01", swing: 28, hips: [48, 128]);
        // Neighbouring hips are 42 and 40 degrees apart. Two legs that swing 19 towards each other
        // use up 38, so their angles don't cross; a wider swing or another hip would need this
        // checked again.
        spider<Spider02>("spider-02", swing: 19, hips: [44, 86, 126]);

        // The second turret sits as far behind the middle as the first is before it, and boss
        // turns it to face the rear.
        boss<Boss01>("boss-01", "landship", size: (124, 70), stack: (-10, 10), turrets: [Boss01.OFFSET, -Boss01.OFFSET]);
        boss<Boss02>("boss-02", "crawler", size: (118, 76), stack: (-53, 8), turrets: [Boss02.OFFSET]);
        boss<Boss03>("boss-03", "wide", size: (110, 88), stack: (-45, 19), turrets: [Boss03.OFFSET]);
        boss<Boss04>("boss-04", "crawler", size: (118, 82), stack: (-57, 7), turrets: [0]);

        wreck<Tank01Broken>("tank-01-broken", "wreck-01", leaks: false, hole: new Vector2(1, -1));
        wreck<Tank01Broken2>("tank-01-broken-2", "wreck-02", leaks: true, hole: new Vector2(1, 0));
    }

    private static void tank<T>(string name, Build build, string? gear, Mount mount = Mount.Turret) where T : Tank, new() =>
        Template.define($"prefabs/{name}", o =>
        {
            o.hull(name, gear).body(build).with(new T());
            if (gear == null)
                o.add(TrackPrint.tyres(offset: 14.5f));
            // The drill arm lies a layer below the hull, which covers it where they overlap.
            // Mount.Nothing adds neither.
            if (mount == Mount.Turret)
                o.addTurret($"units/{name}-top");
            else if (mount == Mount.DrillArm)
                o.detail("units/drill-arm", Layer.HULLS - 1);
        });

    /// <summary>Hips are degrees from the nose, mirrored on the right; a leg swings so many degrees to either side.</summary>
    private static void spider<T>(string name, float swing, float[] hips) where T : Spider, new() =>
        Template.define($"prefabs/{name}", o =>
        {
            o.hull(name, gear: null).body(HEAVY).with(new T());
            o.addTurret($"units/{name}-top");
            foreach (var side in (int[])[1, -1])
            {
                // Each side has its own parent and its own TrackSpider01, which gets only the legs
                // of that side. Hips of 48 and 128 become -48 and -128 for track-2.
                var legs = new SceneObject(side > 0 ? "track-1" : "track-2", o);
                SceneObject[] tracks = [.. hips.Select(angle => leg(legs, name, side * angle))];
                legs.add(new TrackSpider01 { tracks = tracks, maxDeviation = swing, oneTrackMult = 0.35f });
            }
        });

    private static SceneObject leg(SceneObject legs, string name, float angle)
    {
        var place = Geometry.direction(angle) * 13;
        // The hip holds the resting angle, so the leg inside it starts at zero and can swing about
        // that. At 90 degrees the hip stands at (0, 13) and isn't turned; at 48 it stands near
        // (8.7, 9.7), turned by -42.
        var hip = new SceneObject("hip", legs).at(place.X, place.Y, angle - 90);
        return new SceneObject("leg", hip).detail($"units/{name}-leg", Layer.HULLS - 1).shadow(Layer.SHADOWS);
    }

    private static void boss<T>(
        string name, string gear, (float length, float width) size, (float x, float y) stack, float[] turrets)
        where T : BossUnit, new() =>
        Template.define($"prefabs/{name}", o =>
        {
            // A box fits the long hull better than the circle of a tank. The height of 5, against
            // the usual 3, is for the shadow.
            o.hull(name, gear, height: 5).box(size.length, size.width).with(new T());
            // The first turret is named top and faces the nose; the second is named top2 and is
            // turned by 180 degrees. A third would share the name top2 and face the nose again.
            for (var i = 0; i < turrets.Length; i++)
                o.addTurret($"units/{name}-top", i == 0 ? "top" : "top2").at(turrets[i], 0, 180 * i);
            // The stacks mirror each other across the middle line: (-10, 10) also gives (-10,
            // -10). Both emitters use the one cached exhaust style, so a change to it shows in
            // every boss.
            o.child("smoke-1", smoke => smoke.at(stack.x, stack.y).particles(exhaust, Layer.CROWNS));
            o.child("smoke-2", smoke => smoke.at(stack.x, -stack.y).particles(exhaust, Layer.CROWNS));
        });

    /// <summary>The hole is where the smoke rises, in points from the hull's middle.</summary>
    private static void wreck<T>(string name, string drawing, bool leaks, Vector2 hole) where T : Tank01Broken, new() =>
        Template.define($"prefabs/{name}", o =>
        {
            // Here the drawing has a name of its own, apart from the prefab's. The collider
            // borrows the radius of HEAVY, 24, but none of its mass or damping.
            o.hull(drawing, gear: null).circle(HEAVY.radius).with(new T()).addTurret($"units/{drawing}-top");
            // One layer below the puddle, so that a leak shows on top of the scorched ground.
            o.child("scorch", scorch => scorch.sprite("units/wreck-scorch", Layer.MARKS - 1));
            if (leaks)
                o.child("puddle", puddle => puddle.sprite("units/wreck-puddle", Layer.MARKS));
            o.child("smoke", smoke => smoke.at(hole.X, hole.Y).particles(wisp, Layer.CROWNS));
        });

    /// <summary>
    /// Answers the hull itself on both paths, so that callers can go on to add the collider and the
    /// unit to it.
    /// </summary>
    private static SceneObject hull(this SceneObject o, string name, string? gear, float height = 3)
    {
        o.sprite($"units/{name}", Layer.HULLS);
        // Without treads the hull casts the shadow; otherwise the treads do, and the hull gets
        // none here.
        if (gear == null)
            return o.shadow(Layer.SHADOWS, height);

        // From the back: treads at HULLS - 3, links at - 2, legs or a drill arm at - 1, then the
        // hull. The links are a child of the treads but a separate object, because TrackActive01
        // is given them alone.
        var treads = new SceneObject("treads", o).detail($"units/gear/{gear}", Layer.HULLS - 3).shadow(Layer.SHADOWS, height);
        var links = new SceneObject("links", treads).detail($"units/gear/{gear}-links", Layer.HULLS - 2);
        // The prints use the measures of the drawn treads: medium, at 15 and 10 wide, marks the
        // ground from 10 to 20 points on either side of the middle line.
        o.add(TrackPrint.treads(TREADS[gear].offset, TREADS[gear].width));
        // The multiplier is the number of links that fit in a cell, so it must follow if the links
        // are drawn longer or shorter.
        return o.with(new TrackActive01 { trackObj = links, oneTrackMult = Cell.POINTS_IN_CELL / TREAD_LINK_LENGTH });
    }

    /// <summary>
    /// DAMPING is the same for every Build, so mass, radius and angular damping are all that a
    /// Build can vary.
    /// </summary>
    private static SceneObject body(this SceneObject o, Build build) =>
        o.dynamicBody(build.mass, DAMPING, build.angularDamping).circle(build.radius);

    private enum Mount { Turret, DrillArm, Nothing }

    private sealed record Build(float radius, float mass, float angularDamping = 12);
}
