using Treadlands.Game.Core;
using Treadlands.Game.Objects;

namespace Treadlands.Game.Templates;

/// <summary>Clouds, pools and pads, each drawn as large as it reaches.</summary>
public static class ZoneTemplates
{
    /// <summary>Where the haze sprite ends, at size 1.</summary>
    private const float HAZE_RADIUS = 61;

    /// <summary>Thin enough for the player to make out the tank inside a cloud.</summary>
    private const float PUFF_OPACITY = 0.42f;

    public static void define()
    {
        // Paler than the toxic ramp's middle, which would be lost on grass.
        var poisonColor = Color.lerp(Resources.color("toxic-mid"), Resources.color("toxic-light"), 0.35f);
        var poison = cloud(ToxicCloud.DIST_TO_DAMAGE, poisonColor);
        Template.define("prefabs/toxic-cloud", o => poison(source(o, "toxic-spill")).with(new ToxicCloud()));
        Template.define("prefabs/toxic-cloud-periodic", o => poison(source(o, "gas-vent")).with(new ToxicCloudPeriodic()));

        // Shell after shell lands on one tank, which would vanish if their clouds piled up over it.
        var lowPoison = cloud(ToxicCloud.DIST_TO_DAMAGE, poisonColor, Layer.HULLS - 5);
        Template.define("prefabs/toxic-screen-temp", o => lowPoison(o).with(new ToxicScreenTemp()));

        var smoke = cloud(SmokeScreen.DIST_TO_AFFECT, Resources.color("shell-mid"));
        Template.define("prefabs/smoke-screen", o => smoke(o).with(new SmokeScreen()));
        Template.define("prefabs/smoke-screen-temp", o => smoke(o).with(new SmokeScreenTemp()));

        defineLava();
        defineTar();
        Template.define("prefabs/def-point", o => pad(o, "shield").with(new DefPoint()));
        Template.define("prefabs/def-heal-point", o => pad(o, "repair").with(new DefHealPoint()));
    }

    /// <summary>A steady haze marks the reach; puffs well up from the middle and die at its edge.</summary>
    private static Func<SceneObject, SceneObject> cloud(float radius, Color color, int layer = Layer.CLOUDS)
    {
        var (clear, thick) = (color.withAlpha(0), color.withAlpha(PUFF_OPACITY));
        var puffs = new ParticleStyle("objects/zones/puff-1", "objects/zones/puff-2")
        {
            perSecond = 5.5f,
            prewarm = 4,
            lifetime = (3, 4),
            radius = (radius * 0.3f, radius * 0.58f),
            speed = (radius * 0.04f, radius * 0.07f),
            width = (radius * 0.5f, radius * 0.7f),
            growth = 1.5f,
            spin = (-14, 14),
            colors = [clear, thick, thick, thick, clear],
        };
        return o => o
            .sprite("objects/zones/haze", layer, color, size: radius / HAZE_RADIUS)
            .with(new ParticleSystem(puffs) { layer = layer + 1, leader = o.get<SpriteRenderer>() });
    }

    private static SceneObject source(SceneObject o, string art) =>
        o.child("source", ground => ground.sprite($"objects/zones/{art}", Layer.ZONES));

    // A pool's rim and its filling lie in different layers, so that neighbouring pools run together.
    private static void defineLava()
    {
        var bubbles = blisters(Resources.color("fire-light"), perSecond: 2.5f);
        var heatColor = Resources.color("fire-dark").withAlpha(0.25f);
        Template.define("prefabs/lava-point", o => o
            .sprite("objects/zones/lava", Layer.ZONES + 3)
            .detail("objects/zones/lava-crust", Layer.ZONES + 2)
            .child("flow", flow => flow
                .at(0, 0, angleByPlace(o))
                .detail("objects/zones/lava-flow", Layer.ZONES + 4)
                .with(new Rotator { speed = 4 }))
            .child("heat", heat => heat
                .detail("objects/glow", Layer.ZONES + 5, heatColor, size: 2.6f, additive: true)
                .with(new Pulse(0.15f, period: 2.4f)))
            .particles(bubbles, Layer.ZONES + 6)
            .with(new LavaPoint()));
    }

    private static void defineTar()
    {
        var bubbles = blisters(Resources.color("tar-light"), perSecond: 1.5f);
        Template.define("prefabs/slow-area", o => o
            .sprite("objects/zones/tar", Layer.ZONES + 1)
            .child("rim", rim => rim.at(0, 0, angleByPlace(o)).detail("objects/zones/tar-rim", Layer.ZONES))
            .particles(bubbles, Layer.ZONES + 2)
            .with(new SlowArea()));
    }

    /// <summary>So that no two pools side by side look alike.</summary>
    private static float angleByPlace(SceneObject o) => o.x * 7 + o.y * 3;

    private static ParticleStyle blisters(Color color, float perSecond) => new("objects/zones/blister")
    {
        perSecond = perSecond,
        prewarm = 2,
        lifetime = (1, 2),
        radius = (4, 36),
        width = (3, 5),
        growth = 3,
        colors = [color.withAlpha(0), color, color, color, color, color.withAlpha(0)],
    };

    private static SceneObject pad(SceneObject o, string kind) => o
        .child("on", on => on.sprite($"objects/zones/{kind}-pad-on", Layer.ZONES + 7))
        .child("off", off => off.sprite($"objects/zones/{kind}-pad-off", Layer.ZONES + 7));
}
