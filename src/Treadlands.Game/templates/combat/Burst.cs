namespace Treadlands.Game.Templates;

/// <summary>The particles that fire, smoke and blasts of one colour are made of, sized for the hit of a small shell.</summary>
public sealed class Burst
{
    private static readonly Vector2 WIND = new(12, 9);
    private static readonly Color SOOT = Resources.color("soot");

    /// <summary>Smoke pales as it thins, so that it shows on dark ground as well as on light.</summary>
    private static readonly Color ASH = Resources.color("soot-pale");

    public static readonly Burst FIRE = new("fire");
    public static readonly Burst FROST = new("frost");
    public static readonly Burst PLASMA = new("plasma");
    public static readonly Burst ELECTRIC = new("tech");
    public static readonly Burst LASER = new("laser");

    public static readonly ParticleStyle SMOKE = new("fx/smoke")
    {
        burst = 7, delay = (0.04f, 0.14f), lifetime = (0.6f, 0.85f), radius = (2, 9), speed = (15, 45), drag = 3.5f, drift = WIND,
        width = (14, 20), growth = 1.8f, spin = (-50, 50),
        colors = [SOOT.withAlpha(0.25f), SOOT.withAlpha(0.62f), ASH.withAlpha(0.36f), ASH.withAlpha(0)],
    };

    public static readonly ParticleStyle PALE_SMOKE = SMOKE with { colors = haze(Resources.color("paper"), 0.55f) };
    public static readonly ParticleStyle DUST =
        SMOKE with { colors = haze(Color.lerp(Resources.color("dirt-light"), Color.WHITE, 0.4f), 0.8f) };

    public static readonly ParticleStyle DEBRIS = new("fx/debris")
    {
        burst = 8, lifetime = (0.55f, 0.95f), speed = (70, 170), drag = 5, width = (2.5f, 5), growth = 0.7f, spin = (-500, 500),
        colors = solid(Resources.color("steel-mid")),
    };

    public readonly Color dark, mid, light;

    /// <summary>The star of the first instant.</summary>
    public readonly ParticleStyle flash;

    /// <summary>Light thrown on the surroundings.</summary>
    public readonly ParticleStyle glow;
    public readonly ParticleStyle fire;
    public readonly ParticleStyle sparks;

    /// <summary>A shock wave that ends with a radius of one point: give it its reach as its size.</summary>
    public readonly ParticleStyle ring;

    /// <summary>Slow specks that outlast the fire.</summary>
    public readonly ParticleStyle embers;

    /// <summary>The tongue at a muzzle. Its drawing is twice as wide as the tongue is long.</summary>
    public readonly ParticleStyle muzzle;
    public readonly ParticleStyle arcs;

    private Burst(string ramp)
    {
        (dark, mid, light) = (Resources.color(ramp + "-dark"), Resources.color(ramp + "-mid"), Resources.color(ramp + "-light"));
        Color[] whiteHot = [Color.WHITE, light, mid.withAlpha(0)];
        flash = new("fx/flash") { burst = 1, lifetime = 0.11f, width = 40, growth = 1.4f, colors = whiteHot };
        glow = new("fx/glow")
        {
            burst = 1, lifetime = 0.3f, width = 80, growth = 1.2f, additive = true,
            colors = [mid.withAlpha(0.8f), dark.withAlpha(0)],
        };
        fire = new("fx/fire")
        {
            burst = 9, lifetime = (0.24f, 0.44f), radius = (0, 5), speed = (25, 95), drag = 8, width = (10, 16), growth = 1.45f,
            spin = (-120, 120), colors = [Color.WHITE, light, mid, dark.withAlpha(0.9f), SOOT.withAlpha(0)],
        };
        sparks = new("fx/spark")
        {
            burst = 9, lifetime = (0.18f, 0.38f), radius = 5, speed = (120, 280), drag = 6, width = (9, 15), growth = 0.35f,
            pointsForward = true, colors = [Color.WHITE, light, light, mid.withAlpha(0)],
        };
        ring = new("fx/ring")
        {
            burst = 1, lifetime = 0.32f, width = 0.4f, growth = 5,
            colors = [Color.WHITE, light.withAlpha(0.6f), light.withAlpha(0)],
        };
        embers = new("fx/dot")
        {
            burst = 7, lifetime = (0.5f, 0.95f), speed = (30, 110), drag = 4, drift = WIND, width = (1.5f, 2.6f), growth = 0.4f,
            colors = [light, mid, mid, dark.withAlpha(0)],
        };
        muzzle = new("fx/muzzle")
        {
            burst = 1, lifetime = 0.1f, direction = 0, pointsForward = true, width = 52, growth = 1.25f, colors = whiteHot,
        };
        arcs = new("fx/bolt")
        {
            burst = 7, delay = (0, 0.22f), lifetime = (0.07f, 0.13f), radius = (9, 20), width = (14, 24), pointsForward = true,
            colors = [Color.WHITE, light, mid],
        };
    }

    /// <summary>The colours of a puff that swells in and thins out.</summary>
    public static Color[] haze(Color color, float opacity) =>
        [color.withAlpha(opacity * 0.4f), color.withAlpha(opacity), color.withAlpha(opacity * 0.55f), color.withAlpha(0)];

    /// <summary>The colours of a piece that is solid for most of its life.</summary>
    public static Color[] solid(Color color) => [color, color, color, color.withAlpha(0)];
}
