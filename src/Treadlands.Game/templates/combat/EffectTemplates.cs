/*
 * Registers the prefabs for explosions, the crater, the player's wreck, muzzle effects and
 * markers. Most looks are put together from the particle styles in Burst: a method copies a style
 * using "with", changes a few values, and passes it to particles() with a layer and a size. The
 * copies leave the shared styles unchanged. fireball(), aftermath() and muzzleFlash() bundle the
 * usual combinations, blastPart() adds children that can be rescaled, and explosion() attaches the
 * component that drives a one-shot effect.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;

using static Treadlands.Game.Templates.Burst;

namespace Treadlands.Game.Templates;

/// <summary>Explosions, craters, muzzle effects, markers and status visuals.</summary>
public static class EffectTemplates
{
    /// <summary>The scale at which a blast has its usual size. Deaths and demolition charges ask for 11 to 18.</summary>
    private const float BLAST_SCALE = 10;
    /// <summary>
    /// The crater object has scale 280 and its sprite size 1/280, so the two cancel and it is drawn
    /// at its usual size. The constant has to stay a float, as an integer division would give 0.
    /// </summary>
    private const float CRATER_SCALE = 280;

    // Within one effect, smoke lies under fire and light over both.
    private const int SMOKE_LAYER = Layer.EFFECTS;
    private const int FIRE_LAYER = Layer.EFFECTS + 1;
    private const int LIGHT_LAYER = Layer.EFFECTS + 2;

    /// <summary>
    /// The five groups are independent: none uses a prefab or style made by another, so their order
    /// is free.
    /// </summary>
    public static void define()
    {
        defineHits();
        defineBlasts();
        definePlayerWreck();
        defineMuzzles();
        defineMarkers();
    }

    /// <summary>
    /// The styles and the sprites for shards and splinters are prepared while this method runs, not
    /// inside the builders, so Resources must be able to supply them by then.
    /// </summary>
    private static void defineHits()
    {
        // Thin: hits come one after another, and their smoke must not black out the target.
        var wisps = SMOKE with { burst = 4, colors = haze(Resources.color("steel-mid"), 0.4f) };
        // The size multiplies the style's measures: at 0.75, fire puffs 10 to 16 wide become 7.5
        // to 12. The 3-2 variant differs only in its larger sizes.
        explosion<Explosion03>("3", o => o.fireball(FIRE, 0.75f).particles(wisps, SMOKE_LAYER, 0.6f));
        explosion<Explosion03_2>("3-2", o => o.fireball(FIRE, 1.05f).particles(wisps, SMOKE_LAYER, 0.85f));

        // Ice pieces reuse the motion of DEBRIS but replace its drawing, width and steel colour.
        // This hit has no fireball, only mist, shards and a flash.
        var shards = DEBRIS with { sprites = [Resources.sprite("fx/shard")], width = (5, 9), colors = solid(FROST.light) };
        var mist = SMOKE with { colors = haze(FROST.mid, 0.7f) };
        explosion<Explosion03_2Frost>("3-2-frost", o => o
            .particles(mist, SMOKE_LAYER, 0.8f).particles(shards, FIRE_LAYER).particles(FROST.flash, LIGHT_LAYER, 0.7f));

        // Two still glows lie under the particles: a wide one in the middle colour and a small
        // additive one as the bright core.
        explosion<Explosion03_Laser>("3-laser", o => o
            .sprite("fx/glow", FIRE_LAYER, LASER.mid, 0.6f).detail("fx/glow", LIGHT_LAYER, LASER.light, 0.22f, additive: true)
            .particles(PALE_SMOKE, SMOKE_LAYER, 0.4f).particles(LASER.sparks, LIGHT_LAYER, 0.8f)
            .particles(LASER.flash, LIGHT_LAYER, 0.7f));

        // Three rings with delays between 0 and 0.2 follow each other like ripples. At size 34,
        // each runs out to a radius of 34 points.
        var ripples = FROST.ring with { burst = 3, delay = (0, 0.2f) };
        explosion<WaveExplosion>("wave", o => o
            .particles(ripples, FIRE_LAYER, 34).particles(FROST.glow, LIGHT_LAYER, 0.7f).particles(FROST.embers, LIGHT_LAYER));

        // Small flames that start 11 to 20 points from the middle instead of at it, and drift as
        // they burn. The range [1..] copies the colours without the leading white, so they begin
        // at the light tone and FIRE.fire keeps its own array.
        var licks = FIRE.fire with
        {
            burst = 5,
            delay = (0, 0.25f),
            radius = (11, 20),
            width = (6, 10),
            speed = (5, 25),
            drift = new Vector2(8, 30),
            colors = FIRE.fire.colors[1..],
        };
        explosion<WaveExplosion>("wave-fire", o => o
            .particles(wisps, SMOKE_LAYER).particles(licks, FIRE_LAYER).particles(FIRE.embers, LIGHT_LAYER));
        // Uses the same component and flames as wave-fire, but with smaller flames and the darker,
        // denser SMOKE in place of wisps.
        explosion<WaveExplosion>("wave-fire-2", o => o
            .particles(SMOKE, SMOKE_LAYER, 0.6f).particles(licks, FIRE_LAYER, 0.9f).particles(FIRE.embers, LIGHT_LAYER, 0.8f));

        var splinters = DEBRIS with
        {
            sprites = [Resources.sprite("fx/splinter")],
            burst = 11,
            width = (8, 15),
            speed = (90, 210),
            colors = solid(Color.lerp(Resources.color("dirt-light"), FIRE.light, 0.5f)),
        };
        // The whole look sits in a named child, while the component goes on the root.
        explosion<ExplosionBoxTrash>("box-trash", o => o
            .child("explosion-3-fire", c => c.particles(DUST, SMOKE_LAYER, 1.3f).particles(splinters, FIRE_LAYER, 1.1f)));
    }

    private static void defineBlasts()
    {
        // Each ring runs out as far as the splash of the usual cause hurts.
        var billows = SMOKE with { burst = 10 };
        // blastPart() passes unit = 1/10 and gives the child scale 10, so a ring of 68 * 0.1 = 6.8
        // comes out at 68 points. If the child's scale is set to 15, the same ring reaches 102 and
        // the fire, smoke and debris grow with it. Leaving out the unit on one part would make
        // that part ten times too large.
        explosion<Explosion04>("4", o => o.blastPart("explosion-4-fire", (c, unit) => c
            .fireball(FIRE, 1.8f * unit).aftermath(FIRE, billows, 1.8f * unit).particles(FIRE.ring, SMOKE_LAYER, 68 * unit)
            .particles(DEBRIS, FIRE_LAYER, 1.7f * unit)));
        // Has no scalable child, so its sizes are final. The ring starts 0.4 * 46 = 18.4 wide and
        // grows fivefold to 92, a radius of 46.
        explosion<Explosion04_2>("4-2", o => o
            .fireball(FIRE, 1.25f).aftermath(FIRE, SMOKE, 1.3f).particles(FIRE.ring, SMOKE_LAYER, 46));

        // Secondary fire that waits 0.08 to 0.35 before it appears, away from the middle, and
        // swells more than the first fire does.
        var afterBlasts = FIRE.fire with
        {
            burst = 12,
            delay = (0.08f, 0.35f),
            radius = (8, 20),
            speed = (10, 40),
            width = (5, 8),
            growth = 2.2f,
            colors = FIRE.fire.colors[1..],
        };
        var wreckage = DEBRIS with { burst = 18, speed = (60, 210) };
        // Fire and wreckage are separate children, so each can be given its own scale. Both have
        // to apply unit to their sizes.
        explosion<Explosion04_3>("4-3", o => o
            .blastPart("explosion-4-fire", (c, unit) => c
                .fireball(FIRE, 1.9f * unit).aftermath(FIRE, billows, 2 * unit).particles(afterBlasts, FIRE_LAYER, 1.9f * unit)
                .particles(FIRE.ring, SMOKE_LAYER, 83 * unit))
            .blastPart("trash", (c, unit) => c.particles(wreckage, FIRE_LAYER, 1.5f * unit)));

        var plasmaHaze = SMOKE with { colors = haze(PLASMA.dark, 0.5f) };
        explosion<Explosion04_3Plasma>("4-3plasma", o => o
            .fireball(PLASMA, 1.55f).aftermath(PLASMA, plasmaHaze, 1.5f).particles(PLASMA.ring, SMOKE_LAYER, 48)
            .particles(PLASMA.arcs, LIGHT_LAYER, 1.7f));

        // Embers normally drift with the wind. Here the drift is zero, so the larger drops fly
        // straight out from the middle.
        var spatter = FIRE.embers with { burst = 16, width = (3, 6), speed = (50, 150), drift = Vector2.Zero };
        // Lists its parts singly instead of calling fireball(), which would add a flash and
        // sparks.
        explosion<Explosion04_Lava>("4-lava", o => o
            .particles(SMOKE, SMOKE_LAYER, 1.4f).particles(FIRE.ring, SMOKE_LAYER, 56).particles(FIRE.fire, FIRE_LAYER, 1.3f)
            .particles(spatter, FIRE_LAYER, 1.4f).particles(FIRE.glow, LIGHT_LAYER, 1.6f));

        Template.define("prefabs/crater01", o => o
            .scaled(CRATER_SCALE).sprite("fx/crater", Layer.MARKS + 1, size: 1 / CRATER_SCALE).with(new Crater01()));
    }

    /// <summary>
    /// Builds the wreck and its whole burning sequence in one prefab, staged by delays alone. The
    /// fireball, ring and armour start at once, then flames, smoke and smaller flashes follow. The
    /// last flame may start at 1.8 and live 0.6, so the sequence can last 2.4; the smoke (1.3 +
    /// 1.1) and firelight (1.7 + 0.7) end at the same time. Keep these sums in step when changing
    /// one of them.
    /// </summary>
    private static void definePlayerWreck()
    {
        var armour = DEBRIS with
        {
            burst = 16,
            lifetime = (1.4f, 2.2f),
            speed = (90, 330),
            colors = solid(Resources.color("player-mid")),
        };
        // Six small flashes scattered 8 to 24 points from the middle. The crackle of sparks below
        // has the same span of delays, so the two go off over the same period.
        var cookOff = FIRE.flash with { burst = 6, delay = (0.25f, 1.2f), radius = (8, 24) };
        var crackle = FIRE.sparks with { burst = 30, delay = (0.25f, 1.2f) };
        var flames = FIRE.fire with
        {
            burst = 60,
            delay = (0.1f, 1.8f),
            lifetime = (0.35f, 0.6f),
            radius = (0, 13),
            speed = (5, 30),
            drift = new Vector2(10, 42),
            width = (13, 20),
            growth = 0.4f,
            colors = [FIRE.light, FIRE.mid, FIRE.dark.withAlpha(0.7f)],
        };
        // The haze colours make each glow swell from 0.14 to 0.35 opacity before fading, where
        // FIRE.glow begins at its brightest. Nine of them overlap at different delays, which makes
        // the light waver.
        var firelight = FIRE.glow with { burst = 9, delay = (0.1f, 1.7f), lifetime = 0.7f, colors = haze(FIRE.mid, 0.35f) };
        var column = SMOKE with
        {
            burst = 26,
            delay = (0.1f, 1.3f),
            lifetime = (0.8f, 1.1f),
            drift = new Vector2(30, 75),
            growth = 2.6f,
        };
        // The ring lives 0.55 instead of 0.32, as it has to cover 170 points.
        Template.define("prefabs/player-wreck", o => o
            .sprite("units/wreck-01", Layer.HULLS).shadow(Layer.SHADOWS)
            .child("turret", c => c.detail("units/wreck-01-top", LIGHT_LAYER).shadow(Layer.SHADOWS))
            .fireball(FIRE, 3).particles(FIRE.ring with { lifetime = 0.55f }, SMOKE_LAYER, 170)
            .particles(armour, FIRE_LAYER, 1.9f)
            .particles(column, SMOKE_LAYER, 1.3f).particles(flames, FIRE_LAYER).particles(firelight, Layer.SHADOWS, 1.6f)
            .particles(cookOff, LIGHT_LAYER).particles(crackle, LIGHT_LAYER)
            .with(new PlayerWreck()));
    }

    /// <summary>
    /// Directions here are measured from the barrel, where 0 is straight ahead, as in Burst's
    /// muzzle style. Each effect combines forward smoke, and in some cases sparks, with a
    /// muzzleFlash() of its own size.
    /// </summary>
    private static void defineMuzzles()
    {
        var puff = PALE_SMOKE with
        {
            burst = 5,
            delay = (0.02f, 0.06f),
            lifetime = (0.4f, 0.7f),
            direction = (-22, 22),
            speed = (25, 110),
            drag = 6,
            width = (7, 11),
        };
        var vented = puff with { burst = 4, direction = (65, 100), speed = (40, 90) };
        // Mirrors the other vent. Negating (65, 100) also swaps the ends, so the range still runs
        // from low to high.
        var ventedRight = vented with { direction = (-100, -65) };
        var spray = FIRE.sparks with { burst = 5, direction = (-25, 25) };
        Template.define("prefabs/shoot-effect-1", o => o
            .particles(puff, SMOKE_LAYER).muzzleFlash(FIRE, 1).with(new ShootEffect01()));
        Template.define("prefabs/shoot-effect-2", o => o
            .particles(puff, SMOKE_LAYER, 1.7f).particles(vented, SMOKE_LAYER, 1.3f).particles(ventedRight, SMOKE_LAYER, 1.3f)
            .particles(spray, LIGHT_LAYER).muzzleFlash(FIRE, 1.6f).with(new ShootEffect02()));

        var discharge = ELECTRIC.sparks with { burst = 12, direction = (-40, 40) };
        Template.define("prefabs/shoot-effect-sparks", o => o
            .particles(discharge, LIGHT_LAYER).particles(ELECTRIC.arcs, LIGHT_LAYER, 0.8f).muzzleFlash(ELECTRIC, 1.3f)
            .with(new ShootEffectSparks()));

        // Two rings move forward one after the other, each growing to a radius of 18 points at the
        // size given below.
        var pulses = FROST.ring with { burst = 2, delay = (0, 0.1f), direction = 0, speed = 2.5f };
        Template.define("prefabs/shoot-effect-wave", o => o
            .particles(pulses, FIRE_LAYER, 18).particles(FROST.glow, LIGHT_LAYER, 0.5f).with(new ShootEffectWave()));
    }

    /// <summary>
    /// These are plain sprites whose behaviour lies in the attached component. Mine and trap
    /// markers lie among the zones, while the others share the smoke layer of the effects. The
    /// shield needs two named children because its halves are separate sprites.
    /// </summary>
    private static void defineMarkers()
    {
        Template.define("prefabs/mine-set", o => o
            .sprite("fx/marker-mine", Layer.ZONES + 5, size: 1.3f).with(new MineSetEffect()));
        Template.define("prefabs/mine-set-2", o => o
            .sprite("fx/marker-trap", Layer.ZONES + 5, size: 1.4f).with(new MineSetEffect2()));
        Template.define("prefabs/art-set", o => o.sprite("fx/marker-artillery", SMOKE_LAYER).with(new ArtSetEffect()));
        Template.define("prefabs/time-effect", o => o.sprite("fx/time", SMOKE_LAYER).with(new TimeEffect()));
        Template.define("prefabs/def-effect", o => o
            .child("first", c => c.sprite("fx/shield-outer", SMOKE_LAYER))
            .child("second", c => c.sprite("fx/shield-inner", SMOKE_LAYER))
            .with(new DefPointEffect()));
    }

    /// <summary>
    /// Appends the name to a fixed prefix, so "3-2" becomes "prefabs/explosions/explosion-3-2". The
    /// component is added to whatever look returns, so look must end on the root object and not on
    /// a child. One component type may serve several looks, as WaveExplosion does.
    /// </summary>
    private static void explosion<T>(string name, Func<SceneObject, SceneObject> look) where T : OneShotEffect, new() =>
        Template.define("prefabs/explosions/explosion-" + name, o => look(o).with(new T()));

    /// <summary>A child whose scale the rules may set. Its builder gets the size that undoes the usual scale.</summary>
    private static SceneObject blastPart(this SceneObject o, string name, Action<SceneObject, float> build) =>
        o.child(name, c => build(c.scaled(BLAST_SCALE), 1 / BLAST_SCALE));

    /// <summary>
    /// All four styles take the same size, so a blast keeps its proportions. The layers put glow,
    /// sparks and flash over the fire.
    /// </summary>
    private static SceneObject fireball(this SceneObject o, Burst burst, float size) => o
        .particles(burst.fire, FIRE_LAYER, size).particles(burst.glow, LIGHT_LAYER, size)
        .particles(burst.sparks, LIGHT_LAYER, size).particles(burst.flash, LIGHT_LAYER, size);

    /// <summary>
    /// The smoke is a parameter because blasts differ in its amount and colour, while the embers
    /// come from the burst itself.
    /// </summary>
    private static SceneObject aftermath(this SceneObject o, Burst burst, ParticleStyle smoke, float size) =>
        o.particles(smoke, SMOKE_LAYER, size).particles(burst.embers, LIGHT_LAYER, size);

    /// <summary>
    /// The glow gets half the size: at 1.6 it is 80 * 0.8 = 64 wide, beside a muzzle drawing of 52
    /// * 1.6 = 83.2.
    /// </summary>
    private static SceneObject muzzleFlash(this SceneObject o, Burst burst, float size) =>
        o.particles(burst.glow, LIGHT_LAYER, size * 0.5f).particles(burst.muzzle, LIGHT_LAYER, size);
}
