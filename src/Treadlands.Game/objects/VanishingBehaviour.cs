/*
 * Ties an object's sprite and collider to the life of its record. The death check runs at the
 * start and on each frame, and subclasses put their living work in onLivingUpdate.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>An object that is neither seen nor touched while its record is dead.</summary>
public abstract class VanishingBehaviour : BaseBehaviour
{
    private Collider? collider;

    protected SpriteRenderer render { get; private set; } = null!;

    protected override void onStart()
    {
        // Both parts are fetched before the first death check, because setPresent uses them.
        render = obj.get<SpriteRenderer>();
        collider = obj.tryGet<Collider>();
        checkDeathState();
    }

    protected override void onUpdate()
    {
        checkDeathState();
        if (!baseObj.isDeath)
            onLivingUpdate();
    }

    protected virtual void onLivingUpdate() { }

    protected override void onDeath() => setPresent(false);

    protected override void onResurrect() => setPresent(true);

    private void setPresent(bool present)
    {
        render.enabled = present;
        collider?.enabled = present;
    }
}
