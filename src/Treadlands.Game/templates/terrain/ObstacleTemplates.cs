/*
 * Registers the obstacles: stones, trees, the bushes between them, water and barriers. The
 * collider stays a plain box on the object itself, while the pictures of stones and plants sit on
 * a child that can be shifted and turned without moving it. How far they stray and how large they
 * grow depends on slackOf, which looks for the same obstacle on both sides.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>Stones, trees, barriers and water. All block whole cells, so that any row of them is one flat wall.</summary>
public static class ObstacleTemplates
{
    private const uint SALT = 4;

    private static readonly (string path, string[] looks)[] BARRIERS =
        [("barrage", ["wall", "wall-plain", "wall-cracked"]), ("barrage-2", ["sandbags"]), ("barrage-3", ["teeth"])];

    public static void define()
    {
        Template.define("prefabs/stone-01", stone);
        Template.define("prefabs/tree-02", o =>
            plant(o.fillingCell(), Landscape.under(o).trees, Layer.CROWNS + 1, leastSize: 0.95f, greatestSize: 1.2f));
        // It stands between two trees, whose colliders already meet.
        Template.define("prefabs/tree-02-2", o =>
            plant(o, Landscape.under(o).bushes, Layer.CROWNS, leastSize: 0.9f, greatestSize: 1.2f));
        // The collider covers a whole chunk, and WaterSurface does all the drawing.
        Template.define("prefabs/water-2x2", o => o.box(Chunk.POINTS_IN_CHUNK, Chunk.POINTS_IN_CHUNK).with(new WaterSurface()));

        foreach (var (path, looks) in BARRIERS)
            Template.define("prefabs/" + path, o => o.structure("terrain/barriers/" + new Dice(o.position, SALT).pick(looks)));
    }

    /// <summary>Something built that fills its cell, ordered so that its shadow passes under its neighbours.</summary>
    public static SceneObject structure(this SceneObject o, string sprite) =>
        o.fillingCell().with(new SpriteRenderer { sprite = Resources.sprite(sprite), layer = Layer.HULLS, order = o.x - o.y });

    private static SceneObject fillingCell(this SceneObject o) => o.box(Cell.POINTS_IN_CELL, Cell.POINTS_IN_CELL);

    private static void stone(SceneObject o)
    {
        var land = Landscape.under(o);
        var dice = new Dice(o.position, SALT);
        o.fillingCell()
            .with(new SpriteRenderer { sprite = dice.pick(land.scree), layer = Layer.SHADOWS - 1, flipX = dice.oneIn(2) });

        var slack = slackOf(o, ObjFactory.STONE);
        // The reach is 5 points on each axis, and 14 on an axis where stones stand on both sides.
        var offset = dice.offset(1) * (new Vector2(5) + slack * 9);
        // The greatest size rises from 1.1 to 1.55 only if both axes have slack, since the product
        // is 0 when either is open.
        new SceneObject("rock", o).at(offset.X, offset.Y, dice.between(-28, 28)).with(new SpriteRenderer
        {
            sprite = dice.pick(land.rocks),
            layer = Layer.HULLS - 1,
            order = dice.between(0, 1),
            size = dice.between(0.92f, 1.1f + slack.X * slack.Y * 0.45f),
        });
    }

    /// <summary>
    /// Bushes come here too, but their slack is also measured against trees, the obstacles they
    /// stand between.
    /// </summary>
    private static void plant(SceneObject o, Sprite[] looks, int layer, float leastSize, float greatestSize)
    {
        var dice = new Dice(o.position, SALT);
        var slack = slackOf(o, ObjFactory.TREE);
        // With slack on both axes a tree may reach 1.2 + 0.35 = 1.55. The size is also the order,
        // so larger crowns lie over smaller ones.
        var size = dice.between(leastSize, greatestSize + slack.X * slack.Y * 0.35f);
        var shade = dice.between(0.8f, 1);
        // FixedFacing sets the crown's rotation when it starts, whatever turn the object itself
        // was given.
        new SceneObject("crown", o).with(new FixedFacing(dice.between(-20, 20))).with(new SpriteRenderer
        {
            sprite = dice.pick(looks),
            layer = layer,
            order = size,
            size = size,
            color = new Color(shade, shade, shade),
            worldOffset = dice.offset(1) * (new Vector2(9) + slack * 15),
        });
    }

    /// <summary>1 on each axis where its like stands on both sides: there it may stray without opening the wall.</summary>
    private static Vector2 slackOf(SceneObject o, string type)
    {
        // Both neighbours must be there for a 1. Where no chunk is loaded, holds answers false, so
        // that side counts as open.
        float along(Vector2 step) =>
            Landscape.holds(type, o.position + step) && Landscape.holds(type, o.position - step) ? 1 : 0;
        return new Vector2(along(new Vector2(Cell.POINTS_IN_CELL, 0)), along(new Vector2(0, Cell.POINTS_IN_CELL)));
    }
}
