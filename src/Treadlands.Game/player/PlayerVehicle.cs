namespace Treadlands.Game;

/// <summary>The player's tank: keeps its record and the player's state in step with the hull that drives.</summary>
public sealed class PlayerVehicle : BaseBehaviour
{
    private const float GROUND_CHECK_INTERVAL = 5;

    private readonly Player player = Instance.GET.player;
    private readonly TracksController tracks = new();
    private readonly LifeIndicator lifeIndicator = new();
    private SceneObject top = null!;
    private SceneObject bottom = null!;
    private PeriodicTask2 checkOnGround = null!;

    protected override void onStart()
    {
        top = obj.find("tank-player-top-40");
        bottom = obj.find("tank-player-01");
        bottom.get<PlayerMovement>().attachBaseObj(baseObj);
        tracks.transform = bottom;
        tracks.lifetimeMax = Settings.tracksOnPlayerLifetime;
        checkOnGround = new PeriodicTask2(GROUND_CHECK_INTERVAL, returnIfOffGround).setDelayToNextPerform(GROUND_CHECK_INTERVAL);
        (baseObj.hp, baseObj.shield, baseObj.hpMax, baseObj.shieldMax) = (player.hp, player.shield, player.hpMax, player.shieldMax);
        if (baseObj.hp <= 0)
            HitController.makeDeath(baseObj);
        show(true);
    }

    protected override void onUpdate()
    {
        checkDeathState();
        if (!baseObj.isDeath)
        {
            checkOnGround.cycle();
            notifyBaseObjPosition(bottom);
            tracks.cycle();
            top.position = bottom.position;
            updateTopAngle(null, top, bottom, Instance.GET.timeController.getPlayerScale());
        }
        lifeIndicator.onObjectCycle(baseObj);
        (player.hp, player.shield, player.hpMax, player.shieldMax) = (baseObj.hp, baseObj.shield, baseObj.hpMax, baseObj.shieldMax);
    }

    protected override void onDestroy() => lifeIndicator.destroyIfNot();

    protected override void onDeath() => show(false);

    protected override void onResurrect()
    {
        show(true);
        moveTransformToXY(bottom);
    }

    private void show(bool isShown)
    {
        top.get<SpriteRenderer>().enabled = isShown;
        bottom.get<SpriteRenderer>().enabled = isShown;
        bottom.get<Collider>().enabled = isShown && !Settings.isGhost;
    }

    private void returnIfOffGround()
    {
        if (Settings.isGhost || ProjectUtils.hasGround(baseObj.x, baseObj.y, Cell.POINTS_IN_CELL))
            return;

        Log.warning("Move player to origin because of no ground!");
        ProjectUtils.setXY(bottom, player.xOrigin, player.yOrigin);
    }
}
