using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Projectiles;

/// <summary>A laid mine: it wrecks the first enemy that drives over it, or fades and blows itself up harmlessly.</summary>
public sealed class MineProj : BaseProj
{
    // Seconds of its life that are left.
    private const float FADES_BELOW = 6;
    private const float EXPIRES_BELOW = 3;

    private static readonly PrefabCache PREFAB = new("prefabs/proj/mine");

    public MineProj()
    {
        defaultDamage = 150;
        distToHit = 0.5f * CELL;
        lifeTimeSec = 15;
    }

    public static MineProj? create(float x, float y) => PREFAB.instantiate<MineProj>(x, y);

    protected override bool needDamage(BaseObj target) => !target.isFlying;

    protected override void onHit(Vector2 pos, BaseObj target) => explode();

    protected override void onUpdate()
    {
        base.onUpdate();
        obj.get<SpriteRenderer>().alpha = Fade.atEnd(lifeTimeSec, FADES_BELOW);
        if (isRunning && lifeTimeSec < EXPIRES_BELOW)
            explode();
    }

    private void explode()
    {
        DestroySound01.createIfNeeded(obj.x, obj.y);
        Explosion04.create(obj.x, obj.y);
        obj.destroy();
    }
}
