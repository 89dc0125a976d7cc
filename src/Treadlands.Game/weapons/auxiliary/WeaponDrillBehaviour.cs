using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>The cutting wheel ahead of a drill tank. It deals one blow at a time, however many enemies it touches.</summary>
public sealed class WeaponDrillBehaviour : Component
{
    private const float OFFSET = 0.45f * CELL;
    private const float DPS = 24;
    private const float DAMAGE_INTERVAL = 0.5f;

    /// <summary>Seconds for which the sparks and the noise outlast a touch.</summary>
    private const float GRIND_TIME = 0.2f;
    private const float SPIN_SPEED = 720;

    private static readonly PrefabCache PREFAB = new("prefabs/weapon-drill");

    private BaseObj baseObj = null!;
    private SceneObject? carrier;
    private Collider contactArea = null!;
    private SpriteRenderer wheel = null!;
    private ParticleSystem sparks = null!;
    private SceneObject? lastDrillSound;
    private float sinceLastDamage = float.PositiveInfinity;
    private float sinceLastTouchEnemy = float.PositiveInfinity;

    /// <summary>The drill lives as long as the scene object that the owner has now.</summary>
    public static void create(BaseObj baseObj)
    {
        if (PREFAB.instantiate<WeaponDrillBehaviour>(baseObj.x, baseObj.y) is not { } drill)
            return;
        drill.baseObj = baseObj;
        drill.carrier = baseObj.sceneObject;
    }

    protected override void onStart()
    {
        contactArea = obj.get<Collider>();
        wheel = obj.find("New Sprite").get<SpriteRenderer>();
        sparks = obj.find("Particle System").get<ParticleSystem>();
        sparks.stop();
    }

    // Late, so that it never lags a frame behind the hull.
    protected override void onLateUpdate()
    {
        if (!carrier.exists())
        {
            obj.destroy();
            return;
        }

        wheel.enabled = contactArea.enabled = !baseObj.isDeath;
        sinceLastDamage += Time.deltaTime;
        sinceLastTouchEnemy += Time.deltaTime;
        if (baseObj.isDeath || sinceLastTouchEnemy > GRIND_TIME)
            stopGrinding();
        else
            sparks.play();

        wheel.obj.localRotation += SPIN_SPEED * Time.deltaTime;
        obj.rotation = baseObj.rotation;
        obj.position = baseObj.position + obj.facing * OFFSET;
    }

    protected override void onOverlap(Collider other)
    {
        var victim = BaseBehaviour.tryGetBaseFromCollision(other)?.baseObj;
        if (victim == null || !Alliance.needAttack(baseObj.alliance, victim.alliance))
            return;

        sinceLastTouchEnemy = 0;
        if (sinceLastDamage <= DAMAGE_INTERVAL)
            return;

        sinceLastDamage = 0;
        HitController.hit(DAMAGE_INTERVAL * DPS, victim, DamageOwner.from(baseObj), ignoreSmoke: true);
        lastDrillSound = DrillSound.createIfNeeded(baseObj.x, baseObj.y);
    }

    private void stopGrinding()
    {
        sparks.stop();
        lastDrillSound?.destroy();
        lastDrillSound = null;
    }
}
