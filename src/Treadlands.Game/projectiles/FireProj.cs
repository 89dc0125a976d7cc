/*
 * Drives one flame of a continuous stream, from its scattered launch to its growth and hit
 * effects. The gun's shot counter, copied in by create, decides both which flames carry damage and
 * which ones add a splash. Flight and hit tests come from the base classes, while swell recomputes
 * size and opacity from the distance covered.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>One tongue of a flamethrower's fire. Every fifth carries the damage of five, so the numbers stay readable.</summary>
public sealed class FireProj : PiercingProj
{
    public const float DEFAULT_DAMAGE = 1;
    public const int DMG_CLASTERISATION = 5;

    /// <summary>Degrees, from side to side.</summary>
    public const float SPREADAT_START = 10;

    private const int SPLASH_EVERY = 7;
    private const float DIST_TO_FULL_SCALE = 1.5f * CELL;
    private const float DIST_TO_FULL_ALPHA = 0.35f * CELL;
    private const float SHADE_SHIFT = 0.1f;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/fire-proj");

    private SpriteRenderer sprite = null!;
    private int numberInStream;
    private float startScale;

    public FireProj()
    {
        speed = 3.25f * CELL;
        defaultDamage = DEFAULT_DAMAGE;
        maxDist = 3.5f * CELL;
        distToHit = 0.6f * CELL;
    }

    public static FireProj? create(float x, float y, float angle, FireGun gun)
    {
        var flame = PREFAB.instantiate<FireProj>(x, y, scatter(angle, SPREADAT_START));
        // onStart derives the damage from this number, so it must be set before onStart runs.
        flame?.numberInStream = gun.shootCnt;
        return flame;
    }

    protected override void onStart()
    {
        // With damage 1, flame 10 gets a share of 5 and deals 5, while flames 11 to 14 get 0. Five
        // flames in a row thus still add up to 5.
        var share = numberInStream % DMG_CLASTERISATION == 0 ? DMG_CLASTERISATION : 0;
        defaultDamage *= share;
        overridenRequestedDamage *= share;
        headTo(obj.rotation);

        startScale = obj.localScale.X * (1 + ProjectUtils.nextFloat());
        sprite = obj.get<SpriteRenderer>();
        // Next(10) yields 0 to 9, so one flame in ten is lightened, two are darkened and seven
        // keep their colour, on average.
        sprite.color = Instance.GET.random.Next(10) switch
        {
            9 => Color.lerp(sprite.color, Color.WHITE, SHADE_SHIFT),
            7 or 8 => Color.lerp(sprite.color, Color.BLACK, SHADE_SHIFT),
            _ => sprite.color,
        };
        swell();
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        swell();
    }

    protected override void onHit(Vector2 pos, BaseObj target)
    {
        // Records the target, without which needDamage would let this flame hit it again.
        base.onHit(pos, target);
        var point = ahead(0.25f * CELL);
        if (numberInStream % SPLASH_EVERY == 0 && Settings.isSecondaryParticlesEnabled())
            WaveExplosion.createFire(point.X, point.Y);
    }

    private void swell()
    {
        // Growth is linear and capped: at 0.75 cells the scale is 1.25 times startScale, and from
        // 1.5 cells on it stays at 1.5 times.
        ProjectUtils.setScale(obj, startScale * (1 + 0.5f * MathF.Min(getTraveledDist() / DIST_TO_FULL_SCALE, 1)));
        sprite.alpha = MathF.Min(getTraveledDist() / DIST_TO_FULL_ALPHA, 1);
    }
}
