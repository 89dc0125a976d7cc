namespace Treadlands.Game;

/// <summary>The information panel. It publishes its size in screen pixels, which steering leaves alone.</summary>
public sealed class GameLeftInfoController : Component
{
    public static Vector2 sizeScaled;
}
