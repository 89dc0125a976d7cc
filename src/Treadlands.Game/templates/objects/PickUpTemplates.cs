/*
 * Registers the pick-ups, the loose objects that can be pushed and the practice target. Pick-ups
 * share one build in pickUp<T>, which differs by art, tint and halo size. Crate, stone and log
 * start from pushable(), then add their own collider and behaviour.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Objects;

namespace Treadlands.Game.Templates;

/// <summary>What the player picks up, pushes about or shoots for practice.</summary>
public static class PickUpTemplates
{
    public static void define()
    {
        pickUp<ResourcesObjBehaviour>("res-res", "resources", "halo", tint: "gold-light");
        pickUp<ResTechObjBehaviour>("res-tech", "technology", "halo", tint: "tech-light");
        pickUp<Aid>("aid", "aid", "halo", tint: "heal-light", haloSize: 1.1f);
        pickUp<TimeSlow>("time-slow", "time-slow", "halo", tint: "frost-light", haloSize: 1.1f);
        pickUp<ResArtifactObjBehaviour>("res-artifact", "artifact", "artifact-rays", tint: "paper", haloSize: 1.15f);

        Template.define("prefabs/res-box", o => pushable(o, "crate", mass: 0.6f).box(36, 36).with(new ResBoxObjBehaviour()));
        Template.define("prefabs/decor-stone", o => pushable(o, "loose-stone", mass: 0.3f).circle(13).with(new DecorStone()));
        Template.define("prefabs/decor-wood", o => pushable(o, "log", mass: 0.25f).box(46, 15).with(new DecorWood()));
        // Does not go through pushable(), so it gets a collider but no dynamic body.
        Template.define("prefabs/passive-target", o => o
            .sprite("objects/practice-target", Layer.HULLS).shadow(Layer.SHADOWS)
            .circle(27)
            .with(new PassiveTarget()));
    }

    /// <summary>
    /// Three layers from the bottom up: halo, shadow, icon. The Rotator sits on the halo child
    /// alone, so the icon stays upright while the ring turns; the Pulse sits on the pick-up itself.
    /// </summary>
    private static void pickUp<T>(string name, string art, string halo, string tint, float haloSize = 1)
        where T : PickableBaseBehaviour, new() =>
        Template.define($"prefabs/{name}", o => o
            .sprite($"objects/pickups/{art}", Layer.PICK_UPS + 2).shadow(Layer.PICK_UPS + 1, distance: 2)
            .child("halo", ring => ring
                .detail($"objects/pickups/{halo}", Layer.PICK_UPS, Resources.color(tint), haloSize)
                .with(new Rotator { speed = -30 }))
            .with(new Pulse(0.06f, period: 1.6f))
            .with(new T()));

    /// <summary>
    /// Gives a body but no collider, so each caller has to add a box or circle that fits its art.
    /// The damping of 8 is shared, and only the mass varies.
    /// </summary>
    private static SceneObject pushable(SceneObject o, string art, float mass) => o
        .sprite($"objects/{art}", Layer.HULLS - 1).shadow(Layer.SHADOWS)
        .dynamicBody(mass, damping: 8, angularDamping: 8);
}
