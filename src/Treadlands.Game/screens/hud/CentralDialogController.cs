namespace Treadlands.Game;

/// <summary>The button that opens the offered interaction. It publishes where it is, which steering leaves alone.</summary>
public sealed class CentralDialogController : Component
{
    public static Vector2 pos;
    public static Vector2 size;
    public static float scaleFactor = 1;
}
