/*
 * Sends out a wave that keeps flying through its targets, slowing each one and marking the hit
 * with a quiet sound and an optional particle burst.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A wave that hurts and slows everything it passes through.</summary>
public sealed class WaveProj : PiercingProj
{
    public const float DEFAULT_DAMAGE = 15;

    private const float HIT_VOLUME = 0.35f;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/wave-proj");

    public WaveProj()
    {
        speed = 4.2f * CELL;
        defaultDamage = DEFAULT_DAMAGE;
        maxDist = SHORT_FLIGHT;
    }

    public static WaveProj? create(float x, float y, float angle) => PREFAB.instantiate<WaveProj>(x, y, angle);

    protected override void onHit(Vector2 pos, BaseObj target)
    {
        // Puts the target on the list that needDamage checks, so that it is hit and slowed once by
        // this wave.
        base.onHit(pos, target);
        target.slowDown(factor: 0.4f, seconds: 0.8f);
        DestroySound01.createIfNeeded(pos.X, pos.Y, HIT_VOLUME);
        var point = ahead();
        // The setting governs the particles alone; the slowdown and sound come before it.
        if (Settings.isSecondaryParticlesEnabled())
            WaveExplosion.create(point.X, point.Y);
    }
}
