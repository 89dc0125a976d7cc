namespace Treadlands.Game;

/// <summary>An artifact. Once the player holds it, it never shows again.</summary>
public sealed class ResArtifactObjBehaviour : PickableBaseBehaviour
{
    private static readonly Dictionary<int, string> EVENT_BY_COUNT = new()
    {
        [1] = Analytics.EVENT_ARTIFACT_01,
        [2] = Analytics.EVENT_ARTIFACT_02,
        [3] = Analytics.EVENT_ARTIFACT_03,
        [5] = Analytics.EVENT_ARTIFACT_05,
        [10] = Analytics.EVENT_ARTIFACT_10,
    };

    public static float lastTakenX { get; private set; }
    public static float lastTakenY { get; private set; }

    private static HashSet<string> held => Instance.GET.player.artifacts;

    protected override void onStart()
    {
        base.onStart();
        if (held.Contains(baseObj.type))
            obj.destroy();
    }

    protected override void onPickUp(BaseObj another)
    {
        if (!another.isPlayer)
            return;
        held.Add(baseObj.type);
        if (EVENT_BY_COUNT.TryGetValue(held.Count, out var milestone))
            Analytics.log(milestone);
        (lastTakenX, lastTakenY) = (baseObj.x, baseObj.y);
        Bubble2.create(baseObj.x, baseObj.y, ResourcesObjBehaviour.bubbleColor, Texts.artifact, 0.7f);
        obj.destroy();
    }
}
