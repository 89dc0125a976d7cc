namespace Treadlands.Game;

/// <summary>The border between the first land and the second.</summary>
public sealed class LvlBorder01 : BaseBehaviour
{
    public const int CNT_TO_DESTROY = 3;

    public static bool shouldDestroy() => Instance.GET.player.artifacts.Count >= CNT_TO_DESTROY;
}

/// <summary>The border between the second land and the third.</summary>
public sealed class LvlBorder02 : BaseBehaviour
{
    public const int CNT_TO_DESTROY = 8;

    public static bool shouldDestroy() => Instance.GET.player.artifacts.Count >= CNT_TO_DESTROY;
}
