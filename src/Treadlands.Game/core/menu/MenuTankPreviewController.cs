namespace Treadlands.Game.Core;

/// <summary>Shows the player's tank, level, artifacts and bosses in the menu, in portrait only.</summary>
public sealed class MenuTankPreviewController : Component
{
    public SceneObject tankPreviewPanel = null!;
    public Image bottom = null!, top = null!;
    public Label text = null!, artifactsText = null!, bossesText = null!;

    /// <summary>Pictures by tank type and by weapon id; an unknown one shows number 1's.</summary>
    public IReadOnlyDictionary<int, Sprite> hulls = null!, turrets = null!;

    protected override void onStart()
    {
        var player = Instance.GET.player;
        player.loadIfNeeded();
        text.text = $"{Texts.level}: {player.lvl}";
        artifactsText.text = $"{player.artifacts.Count}";
        bossesText.text = $"{player.defeatedBosses.Count}";
        bottom.sprite = hulls.GetValueOrDefault(player.config.tankType, hulls[1]);
        top.sprite = turrets.GetValueOrDefault(player.config.getTopWeapon(), turrets[1]);
    }

    protected override void onUpdate() => tankPreviewPanel.active = !ProjectUtils.isLandscape();
}
