namespace Treadlands.Game;

/// <summary>A pick-up of resources.</summary>
public sealed class ResourcesObjBehaviour : BaseBehaviour
{
    public static readonly Color bubbleColor = new(1, 0.8f, 0);
}

/// <summary>A pick-up of technology.</summary>
public sealed class ResTechObjBehaviour : BaseBehaviour
{
    public static readonly Color bubbleColor = new(0, 0.15f, 1);
}
