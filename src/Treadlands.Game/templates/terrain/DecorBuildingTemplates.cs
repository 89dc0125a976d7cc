/*
 * Registers one template per decorative building. Each goes through building, which first lays the
 * structure that fills the cell and carries the picture, and then runs the optional callback that
 * hangs moving parts or smoke on it. The smoke of each chimney comes from one shared style, scaled
 * by the size its call gives.
 */
using Treadlands.Game.Objects;

namespace Treadlands.Game.Templates;

/// <summary>The decorative buildings, with their spinning parts and chimney smoke.</summary>
public static class DecorBuildingTemplates
{
    private const string ART = "terrain/buildings/";

    /// <summary>
    /// The last colour has no alpha, so a puff fades out instead of vanishing at the end of its
    /// life.
    /// </summary>
    private static readonly ParticleStyle SMOKE = new(ART + "smoke")
    {
        perSecond = 2.5f,
        prewarm = 3,
        lifetime = (2, 2.8f),
        speed = (1, 4),
        drift = new Vector2(9, 15),
        width = (8, 11),
        growth = 3,
        spin = (-20, 20),
        colors = [Color.WHITE.withAlpha(0.6f), Color.WHITE.withAlpha(0.4f), Color.WHITE.withAlpha(0)],
    };

    public static void define()
    {
        building("02", "cottage", o => o.chimney(10.5f, 18.5f, size: 0.6f));
        building("03", "barn");
        building("05", "greenhouse");
        building("06", "fuel-depot");
        building("07", "containers");
        building("08", "hangar");
        building("09", "radar", o => o.spinner("dish", new Ventil02(), Layer.TURRETS, height: 4));
        building("prop", "turbine", o => o.spinner("rotor", new Prop(), Layer.CROWNS, height: 7));
        building("vent", "vent-house", o =>
        {
            BuildingPart.UPPER_FAN.addTo(o, "fan", Layer.TURRETS).add(new Ventil());
            BuildingPart.LOWER_FAN.addTo(o, "fan-2", Layer.TURRETS).add(new Ventil02 { speed = 200 });
        });
        building("chimney", "factory", o => o.chimney(15.5f, 13.5f).chimney(15.5f, -10.5f));
    }

    private static void building(string name, string sprite, Action<SceneObject>? addParts = null) =>
        Template.define("prefabs/buildings-decor/building-" + name, o =>
        {
            o.structure(ART + sprite);
            addParts?.Invoke(o);
        });

    /// <summary>
    /// The name serves both as the child's name and as its picture's file, so "dish" loads
    /// "terrain/buildings/dish". The shadow goes one layer lower, to fall beneath the part that
    /// casts it.
    /// </summary>
    private static SceneObject spinner(this SceneObject o, string name, Component motor, int layer, float height) =>
        o.child(name, part => part.sprite(ART + name, layer).shadow(layer - 1, height).with(motor));

    private static SceneObject chimney(this SceneObject o, float x, float y, float size = 1) =>
        o.child("smoke", smoke => smoke.at(x, y).particles(SMOKE, Layer.CLOUDS, size));
}
