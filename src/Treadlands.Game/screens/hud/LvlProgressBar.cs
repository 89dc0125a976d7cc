using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>Fills a bar by the share of the next level's experience that the player has.</summary>
public sealed class LvlProgressBar(UiRect full, UiRect filled) : Component
{
    private const float LEAST_WIDTH = 2;

    protected override void onUpdate()
    {
        var player = Instance.GET.player;
        var share = (int)player.exp / Player.calcExpForNextLvl(player.lvl);
        filled.width = share >= 1 ? full.size.X - 1 : Math.Max(LEAST_WIDTH, share * full.size.X);
    }
}
