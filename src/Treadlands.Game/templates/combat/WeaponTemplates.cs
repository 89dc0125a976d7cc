/*
 * Registers the templates of the drill and of three drones. The drones differ only in number and
 * art, so drone() builds them all, calling livery() once for each side's look. The drill is put
 * together in place, with its sparks on a child shifted to x = 12.
 */
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Templates;

/// <summary>The weapons that have a scene object of their own: the escort drones and the drill.</summary>
public static class WeaponTemplates
{
    public static void define()
    {
        drone("01", "gun");
        drone("02", "laser");
        drone("03", "frost");

        var sparks = Burst.FIRE.sparks with { burst = 0, perSecond = 70, direction = (-120, 120) };
        Template.define("prefabs/weapon-drill", o => o
            .trigger(17)
            .child("New Sprite", c => c.sprite("weapons/drill", Layer.TURRETS).shadow(Layer.SHADOWS))
            .child("Particle System", c => c.at(12, 0).particles(sparks, Layer.EFFECTS, 0.8f))
            .with(new WeaponDrillBehaviour()));
    }

    /// <summary>
    /// Each drone carries both looks as children, and livery() leaves both inactive, so one has to
    /// be activated by name before anything shows.
    /// </summary>
    private static void drone(string number, string look) => Template.define("prefabs/weapon-drone-" + number, o => o
        .child("friendly", c => livery(c, "player/drone-" + look))
        .child("hostile", c => livery(c, "units/escort-" + look))
        .with(new DestroyIfDetachedChecker()));

    private static void livery(SceneObject o, string sprite) =>
        o.sprite(sprite, Layer.AIRCRAFT).shadow(Layer.AIR_SHADOWS, distance: 9, opacity: 0.22f).inactive();
}
