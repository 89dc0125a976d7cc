/*
 * Opens a message with the player's level, progress and damage bonuses when the button is clicked.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>The level button: it explains the player's experience and damage bonus.</summary>
public sealed class LvlBtnController : Component
{
    public void onLvlBtnClick()
    {
        ClickSound.createIfNeeded();
        var player = Instance.GET.player;
        // At the top level there is no next threshold to show, so a text replaces the experience
        // figures.
        var progress = player.lvl < Player.LVL_MAX
            ? $"{Texts.experience}: {(int)player.exp} / {(int)Player.calcExpForNextLvl(player.lvl)}"
            : Texts.maxLvl;
        InfoDialogController2.showSimpleOneBtn(
            $"{Texts.level}: {player.lvl}\n{progress}\n" +
            $"{Texts.damageBonus}: +{percent(player.getDamageLvlMult())}%\n" +
            $"{Texts.damageBonusTotal}: +{percent(player.getDamageTotalMult())}%",
            ActiveCommunications.COMMON_INFO);
    }

    /// <summary>
    /// Turns a multiplier into the bonus above 1: 1.25 gives 25, and 1 gives 0.
    /// </summary>
    private static int percent(float factor) => (int)MathF.Round(100 * (factor - 1));
}
