/*
 * Registers templates under "prefabs/proj/", building each scene object from a sprite or beam,
 * particles, glows and a behaviour component. define() runs the groups in turn. Most entries go
 * through projectile<T>, which shell<T> and rocket<T> wrap with an air shadow and a trail child;
 * the mine, the flame and the laser call Template.define themselves. Particle styles are worked
 * out once per group as altered copies of shared ones, and the template lambdas capture them. The
 * behaviour goes on last in each template.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Projectiles;

using static Treadlands.Game.Templates.Burst;

namespace Treadlands.Game.Templates;

/// <summary>Everything that is fired, thrown or laid, with its trail.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Name of the child that carries the trail of shells and rockets alike, whatever it looks
    /// like; smoke, toxic fumes and lava drips hang on it too.
    /// </summary>
    private const string TRAIL = "explosion-4-fire";
    private const int TRAIL_LAYER = Layer.PROJECTILES;
    /// <summary>
    /// Two above the trail, which leaves one layer between them for halos and rocket exhaust.
    /// </summary>
    private const int BODY_LAYER = Layer.PROJECTILES + 2;

    /// <summary>Flames wash over hulls but under turrets, so that a tank in a stream can still be made out.</summary>
    private const int FLAME_LAYER = Layer.TURRETS - 4;

    /// <summary>
    /// A copy of PALE_SMOKE, which itself stays unchanged; whatever is not listed here, such as the
    /// colours, is inherited. The shells and rockets below copy this in turn.
    /// </summary>
    private static readonly ParticleStyle SMOKE_TRAIL = PALE_SMOKE with
    {
        burst = 0,
        trailSpacing = 4.5f,
        delay = 0,
        lifetime = (0.55f, 0.95f),
        radius = (0, 1.5f),
        speed = (2, 12),
        width = (6, 8),
        growth = 2.4f,
    };

    /// <summary>
    /// Directions count from the nose, so 170 to 190 is a narrow cone of 20 degrees straight out of
    /// the tail.
    /// </summary>
    private static readonly ParticleStyle EXHAUST = FIRE.fire with
    {
        burst = 0,
        trailSpacing = 2,
        lifetime = (0.08f, 0.15f),
        radius = 0,
        direction = (170, 190),
        width = (6, 8),
        growth = 0.45f,
    };

    public static void define()
    {
        defineBullets();
        defineShells();
        defineRockets();
        defineEnergy();
    }

    private static void defineBullets()
    {
        projectile<Bullet20>("bullet-20", "bullet-20", o => o.particles(FIRE.muzzle, Layer.EFFECTS, 0.5f));
        projectile<Bullet40>("bullet-40", "bullet-40", o => o.halo(FIRE, 0.35f));
        projectile<Bullet50>("bullet-50", "bullet-50", o => o.halo(FIRE, 0.45f));

        // trailOf sets the burst to 0 and the spacing to 7 first; the outer copy then replaces
        // only speed, width and lifetime and keeps both.
        var rime = trailOf(FROST.embers, 7) with { speed = (5, 25), width = (2, 3.5f), lifetime = 0.3f };
        projectile<Bullet40Frost>("bullet-40-frost", "bullet-frost", o => o.particles(rime, TRAIL_LAYER).halo(FROST, 0.35f));

        var blink = new ParticleStyle("fx/glow")
        {
            perSecond = 1.4f, lifetime = 0.35f, width = 26, additive = true, colors = haze(Resources.color("player-light"), 0.9f),
        };
        // Bypasses projectile<T>, which would put the body in BODY_LAYER: a mine lies among the
        // pick-ups, with a ground shadow and its blinking light one layer above.
        Template.define("prefabs/proj/mine", o => o
            .sprite("proj/mine", Layer.PICK_UPS).shadow(Layer.SHADOWS, distance: 1.5f).particles(blink, Layer.PICK_UPS + 1)
            .with(new MineProj()));
    }

    private static void defineShells()
    {
        // About half the lifetime of SMOKE_TRAIL, so the wake is shorter. The artillery shell and
        // the bomb also stretch the spacing from 4.5 to 6 and 8, which thins it.
        var wake = SMOKE_TRAIL with { lifetime = (0.25f, 0.45f), growth = 1.6f };
        shell<Bullet150>("bullet-150", "shell", wake);
        shell<Bullet150ArtSupport>("bullet-150-art-support", "shell-artillery", wake with { trailSpacing = 6 });
        shell<Bullet150AirForce>("bullet-150-air-force", "bomb", wake with { trailSpacing = 8 });
        shell<BulletSmoke>("bullet-smoke", "shell-smoke", SMOKE_TRAIL with { width = (8, 11) });
        var fumes = SMOKE_TRAIL with { colors = haze(Resources.color("toxic-mid"), 0.75f) };
        shell<BulletToxic>("bullet-toxic", "shell-toxic", fumes);
        shell<DirtProj>("dirt-proj", "dirt", wake with { colors = DUST.colors });

        // Takes the close spacing of 2 from EXHAUST, but opens the cone to the full circle so that
        // drops fall off on all sides.
        var drips = EXHAUST with { direction = (0, 360), speed = 10, lifetime = (0.25f, 0.5f), width = (9, 13) };
        shell<LavaProj>("lava-proj", "lava", drips);
    }

    private static void defineRockets()
    {
        var greySmoke = SMOKE_TRAIL with { colors = haze(Resources.color("steel-light"), 0.7f) };
        // Closer puffs than SMOKE_TRAIL (3 against 4.5) that live up to 1.4 instead of 0.95, for a
        // denser and longer line.
        var contrail = SMOKE_TRAIL with { trailSpacing = 3, lifetime = (1, 1.4f), growth = 1.8f };
        rocket<Rocket01>("rocket-01", "rocket-1", greySmoke, size: 1.2f);
        rocket<Rocket02>("rocket-02", "rocket-2", contrail, size: 0.95f);
        rocket<Rocket03>("rocket-03", "rocket-3", SMOKE_TRAIL with { lifetime = (0.35f, 0.6f) }, size: 0.8f);
    }

    private static void defineEnergy()
    {
        var streak = new ParticleStyle("fx/spark")
        {
            trailSpacing = 6, lifetime = 0.55f, direction = 0, pointsForward = true, width = 26, growth = 0.5f,
            colors = [Color.WHITE, ELECTRIC.light.withAlpha(0.8f), ELECTRIC.mid.withAlpha(0.5f), ELECTRIC.dark.withAlpha(0)],
        };
        // A spacing of 24 against the streak's 6 gives one ring to about four streaks.
        var coils = ELECTRIC.ring with { burst = 0, trailSpacing = 24, lifetime = 0.45f };
        projectile<RProj>("r-proj", "rail-slug", o => o
            .halo(ELECTRIC, 0.6f).child("particles", c => c.particles(streak, TRAIL_LAYER).particles(coils, TRAIL_LAYER, 10)));

        var wisps = trailOf(PLASMA.fire, 3.5f) with
        {
            speed = (5, 30),
            growth = 0.3f,
            colors = [PLASMA.light, PLASMA.mid.withAlpha(0.8f), PLASMA.dark.withAlpha(0)],
        };
        // Emitted by time rather than by distance, and tied to the object, so the arcs stay on the
        // ball instead of trailing behind like the wisps.
        var crackle = PLASMA.arcs with { burst = 0, perSecond = 28, delay = 0, followsObject = true };
        projectile<PlasmaProj>("plasma-proj", "plasma", o => o
            .halo(PLASMA, 1.1f).particles(PLASMA.flash, Layer.EFFECTS, 0.9f).with(new Rotator { speed = 540 })
            .child("plasma-trace-particles", c => c.particles(wisps, TRAIL_LAYER).particles(crackle, BODY_LAYER, 0.75f)));

        // Uses the same sprite as the body of "wave-proj", so the wave leaves fading copies of
        // itself behind.
        var echo = new ParticleStyle("proj/wave")
        {
            trailSpacing = 16, lifetime = 0.2f, direction = 0, pointsForward = true, width = 30, growth = 0.7f,
            colors = [FROST.mid.withAlpha(0.45f), FROST.mid.withAlpha(0)],
        };
        projectile<WaveProj>("wave-proj", "wave", o => o.particles(echo, TRAIL_LAYER));

        // The billows burn out just before the flight ends, so that the stream has no cut edge.
        var billows = FIRE.fire with
        {
            burst = 3,
            followsObject = true,
            lifetime = (0.85f, 1.07f),
            speed = (2, 12),
            drag = 0,
            radius = (0, 2),
            width = (7, 11),
            growth = 3,
            spin = (-260, 260),
            colors = [FIRE.light, Color.lerp(FIRE.light, FIRE.mid, 0.6f), FIRE.mid, FIRE.mid, FIRE.dark, FIRE.dark.withAlpha(0)],
        };
        // A single flame that lives 0.8, less than the shortest billow at 0.85, so the billows
        // outlast it and cover its end.
        var core = new ParticleStyle("proj/flame")
        {
            burst = 1, followsObject = true, lifetime = 0.8f, direction = 0, pointsForward = true, width = 18, growth = 1.6f,
            additive = true,
        };
        // Glow, billows and core take FLAME_LAYER and the two above it. The topmost is
        // Layer.TURRETS - 2, still under the turrets; a further layer or two would break that.
        Template.define("prefabs/proj/fire-proj", o => o
            .sprite("fx/glow", FLAME_LAYER, FIRE.mid, 0.25f)
            .particles(billows, FLAME_LAYER + 1).particles(core, FLAME_LAYER + 2).with(new FireProj()));

        Template.define("prefabs/proj/laser-proj", o => o
            .with(new LineRenderer { sprite = Resources.sprite("fx/beam"), width = 14, layer = Layer.EFFECTS })
            .particles(LASER.flash, Layer.EFFECTS, 0.55f).with(new LaserLine()));
    }

    /// <summary>
    /// The template name and the sprite name are separate because they can differ:
    /// "bullet-40-frost" draws "proj/bullet-frost". The body sprite comes first, then dress, then
    /// the component, so dress must return the object that T belongs on. T is created inside the
    /// lambda, so each run gets its own.
    /// </summary>
    private static void projectile<T>(string name, string sprite, Func<SceneObject, SceneObject> dress)
        where T : BaseProj, new() =>
        Template.define("prefabs/proj/" + name, o => dress(o.sprite("proj/" + sprite, BODY_LAYER)).with(new T()));

    private static void shell<T>(string name, string sprite, ParticleStyle trail) where T : BaseProj, new() =>
        projectile<T>(name, sprite, o => o
            .shadow(Layer.AIR_SHADOWS, distance: 11, opacity: 0.22f).child(TRAIL, c => c.particles(trail, TRAIL_LAYER)));

    /// <summary>
    /// One size scales smoke, exhaust, glow, back-blast and the trail's offset, so that they keep
    /// their proportions. It does not scale the body sprite, so it has to be matched to the art by
    /// hand.
    /// </summary>
    private static void rocket<T>(string name, string sprite, ParticleStyle smoke, float size) where T : BaseProj, new()
    {
        var backBlast = PALE_SMOKE with { burst = 5, delay = 0, direction = (110, 250) };
        // The back-blast sits on the body, the lasting trail on a child at the tail. For
        // "rocket-01", size 1.2 puts that child at x = -13.2, with a halo of 0.6 and a back-blast
        // of 0.84.
        projectile<T>(name, sprite, o => o
            .shadow(Layer.AIR_SHADOWS, distance: 6, opacity: 0.22f).particles(backBlast, TRAIL_LAYER, size * 0.7f)
            .child(TRAIL, c => c.at(-11 * size, 0)
                .particles(smoke, TRAIL_LAYER, size).particles(EXHAUST, TRAIL_LAYER + 1, size).halo(FIRE, 0.5f * size)));
    }

    private static ParticleStyle trailOf(ParticleStyle style, float spacing) => style with { burst = 0, trailSpacing = spacing };

    /// <summary>
    /// Drawn one layer above the trail and one below the body, so the glow lights the smoke without
    /// washing out the sprite.
    /// </summary>
    private static SceneObject halo(this SceneObject o, Burst burst, float size) =>
        o.detail("fx/glow", TRAIL_LAYER + 1, burst.mid.withAlpha(0.6f), size, additive: true);
}
