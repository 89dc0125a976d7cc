using Treadlands.Game.Core;
using Treadlands.Game.World;

using static Treadlands.Game.Templates.Landscape;

namespace Treadlands.Game.Templates;

/// <summary>
/// Draws a block of water so that it joins its neighbours. A piece of shore is centred on each corner and chosen by the four
/// blocks that meet there; all of them draw the same piece, so it shows whichever of them is in the active window.
/// </summary>
public sealed class WaterSurface : Component
{
    private const uint SALT = 5;
    private const float GLINT_PERIOD = 3.5f;

    /// <summary>From a corner towards its four blocks, counter-clockwise from the wet one of an unturned bay.</summary>
    private static readonly Vector2[] QUARTERS = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    private static readonly Sprite[] SHOALS = series("ground/patch", 3);
    private static readonly Dictionary<string, Waters> BY_RAMP = [];

    private readonly SceneObject?[] corners = new SceneObject?[QUARTERS.Length];
    private SpriteRenderer glint = null!;
    private float glintPhase;
    private int regionsSeen = -1;

    protected override void onStart()
    {
        var dice = new Dice(obj.position, SALT);
        addOnTop(waters.waves, ref dice, reach: 14);
        glint = addOnTop(waters.glint, ref dice, reach: 28);
        glintPhase = dice.between(0, MathF.Tau);
        if (under(obj).afloat is [_, ..] afloat && dice.oneIn(3))
            addOnTop(dice.pick(afloat), ref dice, reach: 30);
        onUpdate();
    }

    protected override void onUpdate()
    {
        glint.alpha = MathF.Sin(Time.time * MathF.Tau / GLINT_PERIOD + glintPhase) * 0.7f;

        // A lake may go on in a region that arrives later.
        var regions = Instance.GET.gameData.regions.getCount();
        if (regions == regionsSeen)
            return;
        regionsSeen = regions;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i]?.destroy();
            corners[i] = buildCorner(QUARTERS[i]);
        }
    }

    private SceneObject buildCorner(Vector2 quarter)
    {
        var corner = new SceneObject("corner", obj) { localPosition = quarter * Cell.POINTS_IN_CELL };
        var centre = corner.position;
        bool isWet(int turns) => isWater(centre + QUARTERS[turns % QUARTERS.Length] * Cell.POINTS_IN_CELL);

        if (isWet(0) && isWet(1) && isWet(2) && isWet(3))
            return openWater(corner, quarter);

        // Walk to the last wet block, counter-clockwise, of the run that this block belongs to.
        var last = Array.IndexOf(QUARTERS, -quarter);
        while (isWet(last + 1))
            last++;
        // A run of one block is a bay, of two a straight shore, of three a cape.
        var (pieces, turns) = (isWet(last + 3), isWet(last + 2)) switch
        {
            (false, _) => (waters.bays, last),
            (true, false) => (waters.shores, last),
            (true, true) => (waters.capes, last + 3),
        };
        corner.localRotation = 90 * turns;
        return corner.with(new SpriteRenderer { sprite = new Dice(centre, SALT).pick(pieces), layer = Layer.WATER });
    }

    private SceneObject openWater(SceneObject corner, Vector2 quarter)
    {
        var dice = new Dice(corner.position, SALT);
        if (quarter == QUARTERS[0])
        {
            var shoal = new SpriteRenderer { sprite = dice.pick(SHOALS), layer = Layer.WATER, order = 1, color = waters.shoal };
            (shoal.size, shoal.worldOffset) = (dice.between(0.6f, 1.2f), dice.offset(34));
            corner.add(shoal);
        }
        var open = new SpriteRenderer { sprite = waters.open, layer = Layer.WATER, worldOffset = -quarter * Cell.HALF_CELL };
        return corner.with(open);
    }

    /// <summary>The water of this block's region.</summary>
    private Waters waters => field ??= waterOf(RegionLook.at(obj.position).water);

    private static Waters waterOf(string ramp)
    {
        if (!BY_RAMP.TryGetValue(ramp, out var found))
            BY_RAMP[ramp] = found = new Waters(ramp);
        return found;
    }

    /// <summary>The pieces of one kind of water, baked in the colours of its ramp.</summary>
    private sealed class Waters(string ramp)
    {
        public readonly Sprite[] bays = series("water/bay", 2, ramp);
        public readonly Sprite[] shores = series("water/shore", 3, ramp);
        public readonly Sprite[] capes = series("water/cape", 2, ramp);
        public readonly Sprite open = Resources.sprite($"terrain/water/open-{ramp}");
        public readonly Sprite waves = Resources.sprite($"terrain/water/waves-{ramp}");
        public readonly Sprite glint = Resources.sprite($"terrain/water/glint-{ramp}");
        public readonly Color shoal = Resources.color(ramp + "-mid").withAlpha(0.25f);
    }

    private bool isWater(Vector2 block) => block == obj.position || holds(ObjFactory.WATER_2x2, block);

    private SpriteRenderer addOnTop(Sprite sprite, ref Dice dice, float reach) => obj.add(new SpriteRenderer
    {
        sprite = sprite,
        layer = Layer.WATER + 1,
        flipX = dice.oneIn(2),
        worldOffset = dice.offset(reach),
    });
}
