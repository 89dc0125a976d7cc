/*
 * Adds an artifact's type to the player's set when the player picks it up. That set also decides
 * when the fences between lands open.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>An artifact. Once the player holds it, it never shows again.</summary>
public sealed class ResArtifactObjBehaviour : PickableBaseBehaviour
{
    public static float lastTakenX { get; private set; }
    public static float lastTakenY { get; private set; }

    private static HashSet<string> held => Instance.GET.player.artifacts;

    protected override void onStart()
    {
        base.onStart();
        // The type is the key, so another artifact of a type already held goes too.
        if (held.Contains(baseObj.type))
            obj.destroy();
    }

    protected override void onPickUp(BaseObj another)
    {
        // Others use the item up, but the set stays unchanged.
        if (!another.isPlayer)
            return;
        held.Add(baseObj.type);
        Analytics.onArtifactsHeld(held.Count);
        (lastTakenX, lastTakenY) = (baseObj.x, baseObj.y);
        Bubble2.create(baseObj.x, baseObj.y, ResourcesObjBehaviour.bubbleColor, Texts.artifact, 0.7f);
        obj.destroy();
    }
}
