using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Objects;

/// <summary>Where the tank is refitted, and, once the player has passed it, where the tank comes back after a death.</summary>
public sealed class Station() : InteractionPoint(ActiveCommunications.STATION)
{
    /// <summary>The tank comes back this far below its station.</summary>
    public const float Y_OFFSET = 1.5f * CELL;

    private const float INTERACTION_DIST = 2.5f * CELL;
    private const float CHANGE_STATION_DIST = 4.5f * CELL;
    private const float MIN_SECONDS_BETWEEN_CHANGES = 1;
    private const float WINDMILL_SPEED = -90;

    private static float lastStationChange;

    private SceneObject windmill = null!;

    public static float getRespYFromStation(float stationY) => stationY - Y_OFFSET;

    public static void showStationChangedBubble(Player player) =>
        Bubble2.create(player.x, player.y, Color.WHITE, Texts.stationChanged, 0.7f);

    protected override void onStart() => windmill = obj.find("windmill");

    protected override void onUpdate()
    {
        windmill.localRotation += WINDMILL_SPEED * Time.deltaTime;
        var distance = distanceToPlayer;
        if (distance < CHANGE_STATION_DIST && hasPlayerLeftHome())
            becomeHome();
        setOffered(distance < INTERACTION_DIST);
    }

    // Between two close stations the first stays home, or the two would take turns.
    private static bool hasPlayerLeftHome() =>
        Time.unscaledTime - lastStationChange > MIN_SECONDS_BETWEEN_CHANGES
        && ProjectMath.getDistance(player.x, player.y, player.xOrigin, player.yOrigin + Y_OFFSET) > CHANGE_STATION_DIST;

    private void becomeHome()
    {
        (player.xOrigin, player.yOrigin) = (baseObj.x, getRespYFromStation(baseObj.y));
        if (!baseObj.createdByPlayer)
            (player.xOriginStable, player.yOriginStable) = (player.xOrigin, player.yOrigin);
        showStationChangedBubble(player);
        lastStationChange = Time.unscaledTime;
    }
}
