using Treadlands.Game.Core;

namespace Treadlands.Game.Enemies;

/// <summary>A nest that now and then sends a bird across the player's path.</summary>
public sealed class BirdPusher01() : FlyOverTrigger(reloadTime: 25, checkInterval: 0.5f)
{
    /// <summary>The record keeps the wait while the nest is out of sight.</summary>
    private const string PUSH_KEY = "bird_push";
    private const float DIST_TO_SHOOT = 5 * CELL;
    private const float RUN_IN = 8 * CELL;

    protected override void onStart()
    {
        base.onStart();
        if (baseObj.extras.GetValueOrDefault(PUSH_KEY) is float progress)
            reloader.setReloadProgressTime(progress);
    }

    protected override void onDestroy() => baseObj.extras[PUSH_KEY] = reloader.getProgress();

    protected override bool trySend()
    {
        if (distanceToPlayer >= DIST_TO_SHOOT)
            return false;
        var player = Instance.GET.player;
        var angle = ProjectUtils.nextFloat(360);
        Bird01.create(pointAhead(player.position, player.angle) - Geometry.direction(angle) * RUN_IN, angle);
        return true;
    }
}
