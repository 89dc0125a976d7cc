namespace Treadlands.Game;

/// <summary>The dialog at a build point.</summary>
public sealed class BuildDialogController : Dialog
{
    public static void show(float x, float y)
    {
    }
}
