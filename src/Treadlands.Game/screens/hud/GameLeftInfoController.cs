/*
 * Builds the information dialog from the player's counts and the totals that PlayerVehicle works
 * out, and measures the panel on the screen in each update.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.PlayerTank;

namespace Treadlands.Game.Screens;

/// <summary>The information panel. It publishes its size in screen pixels, which steering leaves alone.</summary>
public sealed class GameLeftInfoController : Component
{
    /// <summary>
    /// Static, so that a reader needs no reference to the panel. It is zero until the first update
    /// and keeps the last size once updates stop.
    /// </summary>
    public static Vector2 sizeScaled { get; private set; }

    public void openInfo()
    {
        ClickSound.createIfNeeded();
        var player = Instance.GET.player;
        var (artifacts, bosses) = (player.artifacts.Count, player.defeatedBosses.Count);
        // The bonuses in brackets are the count times a fixed amount for each. The casts drop
        // fractions rather than round, and speed is scaled for reading: 250 is shown as 3.
        InfoDialogController2.showSimpleOneBtn(
            $"{Texts.leftInfoRes}: {player.resources}\n" +
            $"{Texts.leftInfoTech}: {player.technology}\n\n" +
            $"{Texts.leftInfoArtifacts}: {artifacts} ({Texts.leftInfoHp} + {artifacts * PlayerVehicle.HP_FOR_ARTIFACT})\n" +
            $"{Texts.leftInfoBosses}: {bosses} ({Texts.leftInfoShield} + {bosses * PlayerVehicle.SHIELD_FOR_BOSS})\n" +
            $"{Texts.buildings}: {player.buildings.getCount()}\n\n" +
            $"{Texts.leftInfoTotalHp}: {(int)PlayerVehicle.calcMaxHp(player)}\n" +
            $"{Texts.leftInfoTotalShield}: {(int)PlayerVehicle.calcMaxShield(player)}\n" +
            $"{Texts.leftInfoTotalShieldRegen}: {(int)PlayerVehicle.calcShieldRegen(player)}\n" +
            $"{Texts.leftInfoSpeed}: {(int)(PlayerVehicle.calcSpeed(player) / 100 + 1)}",
            ActiveCommunications.COMMON_INFO);
    }

    // In every frame, since the window may be resized at any time.
    protected override void onUpdate() => sizeScaled = obj.get<UiRect>().screenBounds.size;
}
