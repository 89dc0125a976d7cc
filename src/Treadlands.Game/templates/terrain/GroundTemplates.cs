using static Treadlands.Game.Landscape;

namespace Treadlands.Game;

/// <summary>Tiles, transitions, cliffs and ground decor.</summary>
public static class GroundTemplates
{
    private const string PAVING = "paving";
    private const uint TILE_SALT = 1, EDGE_SALT = 2, DECOR_SALT = 3;

    // Each ground is drawn whole, in this order, before the next higher one.
    private const float SKIRT = 0, TILE = 0.1f, TRANSITION = 0.2f, DARK_PATCH = 0.3f, LIGHT_PATCH = 0.4f, RELIEF = 0.5f;

    private static readonly Vector2[] SIDES = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
    private static readonly Vector2[] QUARTERS = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    // Paving gets only the second kind.
    private static readonly int[] PLANT_DECOR = [1, 2, 3, 8, 9, 10];
    private static readonly int[] LITTER_DECOR = [4, 5, 6, 7, 11, 12, 13];

    public static void define()
    {
        foreach (var land in ALL)
        {
            defineTiles(land);
            if (land.altitude > 0)
                defineTransitions(land);
        }

        defineCliff("left", "side", Layer.EDGE_SHADOWS);
        defineCliff("left-top", "corner", Layer.EDGE_SHADOWS);
        // The notch covers the place where the cliffs of its two neighbours cross.
        defineCliff("left-top-small", "notch", Layer.EDGE_SHADOWS + 1);

        defineDecor(PLANT_DECOR, land => land.plants);
        defineDecor(LITTER_DECOR, land => land.litter);
    }

    private static void defineTiles(Landscape land)
    {
        var cells = series($"ground/{land.ramp}/cell", 3);
        var wides = series($"ground/{land.ramp}/wide", 3);
        var patches = series("ground/patch", 3);
        var dark = Resources.color(land.ramp + "-dark").withAlpha(0.2f);
        var light = Resources.color(land.ramp + "-light").withAlpha(0.2f);
        var skirt = land.altitude == 0 ? null : Resources.sprite($"terrain/edges/skirt-{land.ramp}");

        Template.define(land.path, o =>
        {
            var dice = new Dice(o.position, TILE_SALT);
            o.with(piece(land, dice.pick(cells), TILE, flip: dice.oneIn(2)));
            addSkirt(o, land, skirt, Vector2.Zero);
        });
        Template.define(land.path + "-2x2", o =>
        {
            var dice = new Dice(o.position, TILE_SALT);
            o.with(piece(land, dice.pick(wides), TILE, flip: dice.oneIn(2)));
            foreach (var quarter in QUARTERS)
                addSkirt(o, land, skirt, quarter * Cell.HALF_CELL);
            strew(o, land, dice.pick(patches), dark, DARK_PATCH, ref dice);
            strew(o, land, dice.pick(patches), light, LIGHT_PATCH, ref dice);
            if (land.relief.Length > 0)
                strew(o, land, dice.pick(land.relief), Color.WHITE, RELIEF, ref dice);
        });
    }

    /// <summary>A rim under a tile beside lower ground, for where three grounds meet and a transition is left out.</summary>
    private static void addSkirt(SceneObject o, Landscape land, Sprite? skirt, Vector2 offset)
    {
        if (skirt == null)
            return;
        foreach (var side in SIDES)
        {
            if (at(o.position + offset + side * Cell.POINTS_IN_CELL)?.altitude < land.altitude)
            {
                o.add(piece(land, skirt, SKIRT)).worldOffset = offset;
                return;
            }
        }
    }

    /// <summary>Lays a sprite across the joints around a tile, unless it would reach over lower ground or the drop.</summary>
    private static void strew(SceneObject o, Landscape land, Sprite sprite, Color color, float step, ref Dice dice)
    {
        var offset = dice.offset(Cell.POINTS_IN_CELL);
        foreach (var quarter in QUARTERS)
        {
            if ((at(o.position + offset + quarter * sprite.bounds.max)?.altitude ?? -1) < land.altitude)
                return;
        }
        var renderer = o.add(piece(land, sprite, step, flip: dice.oneIn(2)));
        (renderer.color, renderer.size, renderer.worldOffset) = (color, dice.between(0.7f, 1.1f), offset);
    }

    private static void defineTransitions(Landscape land)
    {
        var isPaved = land.ramp == PAVING;
        define("left", isPaved ? sprites("edges/kerb-side") : series("edges/side", 4, land.ramp));
        define("bot-right", isPaved ? sprites("edges/kerb-corner") : series("edges/corner", 2, land.ramp));
        define("bot-right-s", sprites(isPaved ? "edges/kerb-tip" : $"edges/tip-{land.ramp}"));

        void define(string shape, Sprite[] variants) => Template.define(
            $"{land.path}-adj-{shape}", o => o.with(piece(land, new Dice(o.position, EDGE_SALT).pick(variants), TRANSITION)));
    }

    private static SpriteRenderer piece(Landscape land, Sprite sprite, float step, bool flip = false) =>
        new() { sprite = sprite, layer = Layer.GROUND, order = land.altitude + step, flipX = flip };

    private static void defineCliff(string shape, string sprite, int layer) =>
        Template.define($"prefabs/ground/cell-shadow-{shape}", o => o.sprite($"terrain/edges/cliff-{sprite}", layer));

    private static void defineDecor(int[] numbers, Func<Landscape, Sprite[]> looksOn)
    {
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
                    size = dice.between(0.8f, 1.1f),
                    flipX = dice.oneIn(2),
                    worldOffset = dice.offset(17),
                });
            });
        }
    }
}
