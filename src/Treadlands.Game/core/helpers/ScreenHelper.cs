namespace Treadlands.Game.Core;

/// <summary>The measure that touch distances are scaled by.</summary>
public static class ScreenHelper
{
    /// <summary>Width plus height in pixels: the sum, to which its users' factors are tuned.</summary>
    public static int getAverageSize() => Screen.width + Screen.height;
}
