/*
 * Plays an endless-drive scene for an ad clip, with three duels one after the other over scrolling
 * desert. The constructor creates all the images once, back to front, and lays a shade, the logo
 * and the slogan over them. After that, onLateUpdate works out each position, sprite and
 * visibility from clip.elapsed alone, so no state is carried from frame to frame. One duel takes a
 * third of AdClip.DURATION and runs through approach, shot, hit and loot.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>The game's own clip: a tank rolls through the desert and wins three duels, in better gear each time.</summary>
public sealed class AdClipFilm : Component
{
    // Canvas units, and canvas units per world point.
    private const float ZOOM = 1.5f, TILE = 124 * ZOOM, DRIVE_SPEED = 170;
    /// <summary>
    /// ROWS is odd, so that ROWS / 2 = 3 numbers the rows from -3 to 3 and one row lies exactly at
    /// height 0, where the tank drives.
    /// </summary>
    private const int COLUMNS = 8, ROWS = 7;
    private const float TANK_X = -130, HIT_X = 120, ENEMY_START_X = 620;

    // Shares of a duel.
    private const float SHOT_AT = 0.42f, HIT_AT = 0.62f;

    /// <summary>
    /// One entry is one duel, in playing order; the length also sets how many equal shares the clip
    /// is cut into.
    /// </summary>
    private static readonly (string hull, string turret, string shot, string enemy, string loot)[] DUELS =
    [
        ("player/hull-1", "player/turret-1", "proj/bullet-50", "units/tank-09", "ui/res"),
        ("player/hull-4", "player/turret-3", "proj/rocket-2", "units/airplane-02", "ui/tech"),
        ("player/hull-7", "player/turret-8", "proj/plasma", "units/airship-01", "ui/artifact"),
    ];

    private static readonly string[] PROPS =
    [
        "terrain/trees/palm-1", "terrain/rocks/rock-2-sandstone", "terrain/trees/palm-2",
        "terrain/decor/cactus", "terrain/decor/bones",
    ];

    private readonly AdClip clip;
    /// <summary>
    /// The start is where an image stands at time 0; the scrolling is worked out from it afresh, so
    /// rounding errors don't add up.
    /// </summary>
    private readonly List<(Image image, Vector2 start)> scenery = [];
    private readonly Image hull, turret, shot, enemy, blast, loot;

    public AdClipFilm(AdClip clip, SceneObject stage)
    {
        this.clip = clip;
        var cells = Enumerable.Range(0, COLUMNS * ROWS)
            .Select(i => (i, at: new Vector2(i % COLUMNS, i / COLUMNS - ROWS / 2) * TILE));
        foreach (var (i, at) in cells)
            scenery.Add((actor(stage, $"terrain/ground/sand/wide-{i % 3 + 1}"), at));
        // The middle row stays free of props, as the duel happens there. The remainders scatter
        // the props the same way on every run: cell 1 gets PROPS[2], moved by (8, 2).
        foreach (var (i, at) in cells.Where(cell => cell.at.Y != 0))
            scenery.Add((actor(stage, PROPS[i * 7 % PROPS.Length]), at + new Vector2(i * 53 % 90 - 45, i * 37 % 70 - 35)));

        (enemy, shot, hull, turret) = (actor(stage), actor(stage), actor(stage), actor(stage));
        (blast, loot) = (actor(stage, "fx/flash"), actor(stage));
        enemy.obj.rotation = 180;

        stage.cover("Shade", "ui/vignette", Theme.INK.withAlpha(0.55f));
        stage.icon("ui/logo", 270, name: "Logo").obj.shifted(0, 150);
        var slogan = stage.text(Texts.adsSlogan, Theme.TITLE with { size = 30 }, "Slogan");
        slogan.outline = Theme.INK;
        slogan.obj.shifted(0, -110);
    }

    protected override void onLateUpdate()
    {
        const float SPAN = COLUMNS * TILE;
        // Images that leave on the left come back on the right, one SPAN (8 * 186 = 1488 units)
        // further. Adding 2 * SPAN keeps the left side of % positive, which holds for about 17
        // seconds of driving at 170 units a second.
        foreach (var (image, start) in scenery)
            put(image, (start.X - clip.elapsed * DRIVE_SPEED + 2 * SPAN) % SPAN - SPAN / 2, start.Y);

        // Halfway through the clip progress is 1.5: the second duel, at time 0.5. The % on the
        // index brings progress 3, at the very end, back to the first duel.
        var progress = clip.elapsed / AdClip.DURATION * DUELS.Length;
        var (duel, time) = (DUELS[(int)progress % DUELS.Length], progress % 1);
        // Flight and aftermath run from 0 to 1 within their own phase and lie outside that range
        // elsewhere, which is what hides the images. At time 0.5 flight is 0.4 and aftermath is
        // negative: the shot is in the air and the enemy still stands.
        var flight = (time - SHOT_AT) / (HIT_AT - SHOT_AT);
        var aftermath = (time - HIT_AT) / (1 - HIT_AT);
        var sway = 4 * MathF.Sin(clip.elapsed * 3);
        show(hull, duel.hull, true, TANK_X, sway);
        // The shot kicks the turret back by 7 units, and it slides home while the shot flies.
        show(turret, duel.turret, true, TANK_X - (flight is > 0 and < 1 ? 7 * (1 - flight) : 0), sway);
        show(shot, duel.shot, flight is > 0 and < 1, float.Lerp(TANK_X + 40, HIT_X, flight), 0);
        // The root makes the enemy rush in and then slow down: a quarter of the way to HIT_AT in
        // time, it has covered half the distance.
        show(enemy, duel.enemy, aftermath < 0, float.Lerp(ENEMY_START_X, HIT_X, MathF.Sqrt(time / HIT_AT)), 0);
        var hop = 50 * MathF.Sin(aftermath * MathF.PI);
        show(loot, duel.loot, aftermath > 0, float.Lerp(HIT_X, TANK_X, aftermath * aftermath), hop);
        put(blast, HIT_X, 0);
        // The flash is gone halfway through the aftermath, while the loot is still on its way.
        blast.color = Theme.GOLD.withAlpha(aftermath > 0 ? Math.Max(0, 1 - 2 * aftermath) : 0);
        blast.unitsPerPoint = ZOOM * (2 + 5 * aftermath);
    }

    private static Image actor(SceneObject stage, string? sprite = null) =>
        stage.element().add(new Image { sprite = sprite == null ? null : Resources.sprite(sprite), unitsPerPoint = ZOOM });

    private static void show(Image image, string sprite, bool isShown, float x, float y)
    {
        image.sprite = Resources.sprite(sprite);
        image.enabled = isShown;
        put(image, x, y);
    }

    private static void put(Image image, float x, float y) => image.obj.shifted(x, y);
}
