namespace Treadlands.Game.Templates;

/// <summary>One sprite of a building, at its place in world points from the building's middle.</summary>
public sealed record BuildingPart(string sprite, float x = 0, float y = 0, float angle = 0)
{
    // These turn in the world and stand still in a picture.
    public static readonly BuildingPart WINDMILL = new("objects/station/windmill", 18, 15);
    public static readonly BuildingPart DISH = new("objects/base/dish", 0, 7);
    public static readonly BuildingPart GEAR = new("objects/base/gear", -9, 8);
    public static readonly BuildingPart UPPER_FAN = new("terrain/buildings/fan", -11, 11);
    public static readonly BuildingPart LOWER_FAN = UPPER_FAN with { x = 12, y = -12 };

    public static implicit operator BuildingPart(string sprite) => new(sprite);

    /// <summary>Adds the part to a building in the world, and answers it.</summary>
    public SceneObject addTo(SceneObject building, string name, int layer, Color? color = null) =>
        new SceneObject(name, building).at(x, y, angle).sprite(sprite, layer, color);
}
