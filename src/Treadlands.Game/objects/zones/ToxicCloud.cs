/*
 * Supplies the poison tint and a default reach to the damage zone, and finds the sprite renderer
 * on first use for subclasses.
 */
namespace Treadlands.Game.Objects;

/// <summary>A standing cloud of poison.</summary>
public class ToxicCloud(float dps = 16, float distToDamage = ToxicCloud.DIST_TO_DAMAGE, float enemiesDamageMult = 1)
    : DamageZone(distToDamage, dps, TINT, enemiesDamageMult)
{
    public const float DIST_TO_DAMAGE = 1.35f * CELL;

    private static readonly Color TINT = new(0.4323956f, 0.745283f, 0);

    protected SpriteRenderer render => field ??= obj.get<SpriteRenderer>();
}
