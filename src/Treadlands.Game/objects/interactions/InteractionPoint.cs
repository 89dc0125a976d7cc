using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>An object that offers the player a dialog, through the central button, while the tank is near.</summary>
public abstract class InteractionPoint(int communicationId) : BaseBehaviour
{
    private XY xy = null!;

    protected static Player player => Instance.GET.player;

    protected override void onBaseAttached() => xy = XY.create(baseObj.x, baseObj.y);

    protected override void onDestroy() => setOffered(false);

    protected bool isPlayerInSquare(float dist) => baseObj.isNearRough(player.position, dist);

    protected void setOffered(bool isOffered) => Instance.GET.activeCommunications.setOffered(communicationId, xy, isOffered);
}
