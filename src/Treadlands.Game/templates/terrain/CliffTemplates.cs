using static Treadlands.Game.Templates.Landscape;

namespace Treadlands.Game.Templates;

/// <summary>The cliffs along the last ground. Crags stand out from them here and there, to break the line of the cells.</summary>
public static class CliffTemplates
{
    private const uint SALT = 6;

    private static readonly Sprite[] CRAGS = series("edges/crag", 2);

    public static void define()
    {
        cliff("left", "side", Layer.EDGE_SHADOWS, outward: new Vector2(-1, 0), cragInEvery: 2);
        cliff("left-top", "corner", Layer.EDGE_SHADOWS, outward: new Vector2(-0.8f, 0.8f), cragInEvery: 2);
        // The notch covers the place where the cliffs of its two neighbours cross.
        cliff("left-top-small", "notch", Layer.EDGE_SHADOWS + 1, outward: new Vector2(-1.1f, 1.1f), cragInEvery: 1);
    }

    private static void cliff(string shape, string sprite, int layer, Vector2 outward, int cragInEvery) =>
        Template.define($"prefabs/ground/cell-shadow-{shape}", o =>
        {
            o.sprite($"terrain/edges/cliff-{sprite}", layer).with(new Abyss.Brink());
            var dice = new Dice(o.position, SALT);
            if (dice.oneIn(2))
                crag(o, outward * dice.between(62, 72), Layer.EDGE_SHADOWS + 2, light: 0.6f, ref dice);
            if (dice.oneIn(cragInEvery))
                crag(o, outward * dice.between(40, 48), Layer.EDGE_SHADOWS + 3, light: 0.95f, ref dice);
        });

    /// <param name="light">The deeper it stands, the less of it.</param>
    private static void crag(SceneObject o, Vector2 place, int layer, float light, ref Dice dice) =>
        new SceneObject("crag", o).at(place.X, place.Y).with(new FixedFacing(dice.between(-25, 25))).with(new SpriteRenderer
        {
            sprite = dice.pick(CRAGS),
            layer = layer,
            size = dice.between(0.7f, 1.15f),
            color = new Color(light, light, MathF.Sqrt(light)),
            worldOffset = dice.offset(7),
        });
}
