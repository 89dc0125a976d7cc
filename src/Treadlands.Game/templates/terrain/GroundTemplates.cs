/*
 * Registers the templates of ground tiles, of the transitions between grounds and of ground decor.
 * Their callbacks run for an object that already has its position, since the landscape and the
 * random draws both depend on it. A sprite's order is its ground's altitude plus a step below 1,
 * which keeps a lower ground wholly under a higher one. Where three or more grounds meet, the
 * transition templates draw nothing and the tiles draw the transitions instead, so both must go by
 * isJunction.
 */
using Treadlands.Game.World;

using static Treadlands.Game.Templates.Landscape;

namespace Treadlands.Game.Templates;

/// <summary>Tiles, transitions and ground decor.</summary>
public static class GroundTemplates
{
    /// <summary>
    /// Each salt gives its own run of draws on the same spot. ObstacleTemplates uses 4 and
    /// WaterSurface 5.
    /// </summary>
    private const uint TILE_SALT = 1, EDGE_SALT = 2, DECOR_SALT = 3;

    // Each ground is drawn whole, in this order, before the next higher one.
    private const float TILE = 0.1f, TRANSITION = 0.2f, DARK_PATCH = 0.3f, LIGHT_PATCH = 0.4f, RELIEF = 0.5f, FEATURE = 0.6f;

    private const int WIDE_TILES_PER_FEATURE = 4;

    /// <summary>
    /// Signs of the four diagonals, used to reach the cells of a wide tile and the corners of a
    /// sprite.
    /// </summary>
    private static readonly Vector2[] QUARTERS = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    // Paving gets only the second kind.
    private static readonly int[] PLANT_DECOR = [1, 2, 3, 8, 9, 10];
    private static readonly int[] LITTER_DECOR = [4, 5, 6, 7, 11, 12, 13];

    public static void define()
    {
        foreach (var ground in GroundKind.ALL)
        {
            defineTiles(ground);
            // The ground at altitude 0 has none below it to lap over.
            if (ground.altitude > 0)
                defineTransitions(ground);
        }

        defineDecor(PLANT_DECOR, land => land.plants);
        defineDecor(LITTER_DECOR, land => land.litter);
    }

    private static void defineTiles(GroundKind ground)
    {
        var patches = series("ground/patch", 3);
        var path = "prefabs/" + ground.template;

        Template.define(path, o =>
        {
            var land = of(ground, o.position);
            // The draws follow one another in a fixed sequence, so adding or moving one changes
            // the look of what is drawn after it.
            var dice = new Dice(o.position, TILE_SALT);
            o.with(piece(land, dice.pick(land.cells), TILE, flip: dice.oneIn(2)));
            mendJunction(o, land, Vector2.Zero);
        });
        Template.define(path + "-2x2", o =>
        {
            var land = of(ground, o.position);
            var (dark, light) = land.patchColors;
            var dice = new Dice(o.position, TILE_SALT);
            o.with(piece(land, dice.pick(land.wides), TILE, flip: dice.oneIn(2)));
            // A wide tile is centred where its four cells meet, so each cell's centre lies half a
            // cell away on both axes.
            foreach (var quarter in QUARTERS)
                mendJunction(o, land, quarter * Cell.HALF_CELL);
            // Dice is a struct and goes by reference, so that each call carries the sequence on. A
            // copy would give the next call the same numbers again.
            strew(o, land, dice.pick(patches), dark, DARK_PATCH, ref dice);
            strew(o, land, dice.pick(patches), light, LIGHT_PATCH, ref dice);
            if (land.relief.Length > 0)
                strew(o, land, dice.pick(land.relief), Color.WHITE, RELIEF, ref dice);
            if (dice.oneIn(WIDE_TILES_PER_FEATURE))
                strew(o, land, dice.pick(land.features), Color.WHITE, FEATURE, ref dice);
        });
    }

    /// <summary>Whether three grounds meet around a cell, so that the one transition a region gives it is too few.</summary>
    private static bool isJunction(Vector2 cell) => BitOperations.PopCount(groundsAround(cell)) > 2;

    /// <summary>A bit for each altitude.</summary>
    private static uint groundsAround(Vector2 cell)
    {
        // Altitudes 0, 2 and 5 around a cell give 1 + 4 + 32 = 37, which has three bits set and so
        // makes a junction. The cell itself counts too, while places without ground add no bit.
        var found = 0u;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (beside(cell, dx, dy) is { } land)
                    found |= 1u << land.altitude;
            }
        }
        return found;
    }

    private static Landscape? beside(Vector2 cell, int dx, int dy) => at(cell + new Vector2(dx, dy) * Cell.POINTS_IN_CELL);

    /// <summary>In a junction the tile draws a transition for each higher ground, which runs on under those above it.</summary>
    private static void mendJunction(SceneObject o, Landscape land, Vector2 offset)
    {
        var cell = o.position + offset;
        // A junction may also get a second, hidden tile of a lower ground in place of a transition.
        if (!isJunction(cell) || at(cell) != land)
            return;
        // Skipping by altitude needs ALL to be sorted by it, without gaps. On ground 1 beside 3
        // and 5, the pieces get the orders 3.2 and 5.2, so the higher one lies on top.
        foreach (var higher in GroundKind.ALL.Skip(land.altitude + 1))
        {
            var isNear = (groundsAround(cell) & (1u << higher.altitude)) != 0;
            if (isNear && transitionOver(cell, land, higher) is var (code, rotation))
                new SceneObject("transition", o).at(offset.X, offset.Y, rotation).with(transition(of(higher, cell), code, cell));
        }
    }

    /// <summary>
    /// Every neighbour at least as high as the wanted ground passes for it, and the rest for
    /// nothing. For ground 3, neighbours of 3 and 5 both count as 3, which is what carries its edge
    /// on beneath ground 5.
    /// </summary>
    private static (string, float)? transitionOver(Vector2 cell, Landscape land, GroundKind higher) =>
        GroundPass.transitionOver(land.kind, (dx, dy) => beside(cell, dx, dy)?.altitude >= higher.altitude ? higher : null);

    /// <summary>Lays a sprite across the joints around a tile, unless it would reach over lower ground or the drop.</summary>
    private static void strew(SceneObject o, Landscape land, Sprite sprite, Color color, float step, ref Dice dice)
    {
        // Features keep to their own tile, so that no two of them overlap.
        var offset = dice.offset(step == FEATURE ? Cell.POINTS_IN_CELL / 3 : Cell.POINTS_IN_CELL);
        // The four corners of the sprite are tested where it would lie. Missing ground counts as
        // -1 and so as lower. Higher ground is no obstacle, because its own tile is drawn over the
        // sprite.
        foreach (var quarter in QUARTERS)
        {
            if ((at(o.position + offset + quarter * sprite.bounds.max)?.altitude ?? -1) < land.altitude)
                return;
        }
        var renderer = o.add(piece(land, sprite, step, flip: dice.oneIn(2)));
        (renderer.color, renderer.size, renderer.worldOffset) = (color, dice.between(0.7f, 1.1f), offset);
    }

    private static void defineTransitions(GroundKind ground)
    {
        define("left", ground.edge);
        define("bot-right", ground.corner);
        define("bot-right-s", ground.smallCorner);

        // The code is the key into the landscape's transitions, so it must come from the same
        // ground kind that the landscape is looked up for.
        void define(string shape, string code) => Template.define($"prefabs/{ground.template}-adj-{shape}", o =>
        {
            if (!isJunction(o.position))
                o.add(transition(of(ground, o.position), code, o.position));
        });
    }

    private static SpriteRenderer transition(Landscape land, string code, Vector2 cell) =>
        piece(land, new Dice(cell, EDGE_SALT).pick(land.transitions[code]), TRANSITION);

    private static SpriteRenderer piece(Landscape land, Sprite sprite, float step, bool flip = false) =>
        new() { sprite = sprite, layer = Layer.GROUND, order = land.altitude + step, flipX = flip };

    private static void defineDecor(int[] numbers, Func<Landscape, Sprite[]> looksOn)
    {
        // The look goes by place in the list, not by the number in the name. Decor 8 has index 3
        // and takes the fourth plant, but on paving, with a single plant, 3 % 1 = 0 gives that
        // one.
        foreach (var (index, number) in numbers.Index())
        {
            Template.define($"prefabs/ground-decor/ground-decor-{number}", o =>
            {
                var dice = new Dice(o.position, DECOR_SALT);
                var looks = looksOn(under(o));
                o.with(new SpriteRenderer
                {
                    sprite = looks[index % looks.Length],
                    layer = Layer.GROUND_DECOR,
                    size = dice.between(0.95f, 1.35f),
                    flipX = dice.oneIn(2),
                    worldOffset = dice.offset(17),
                });
            });
        }
    }
}
