namespace Treadlands.Game.Core;

/// <summary>Gives the menu's column some room at the top in portrait.</summary>
public sealed class MenuPanelController : Component
{
    private const float TOP_IN_PORTRAIT = 30;

    protected override void onUpdate() => obj.get<UiRect>().padding.top = ProjectUtils.isLandscape() ? 0 : TOP_IN_PORTRAIT;
}
