/*
 * Turns a click on the central button into one dialog, chosen from the interactions currently
 * listed in activeCommunications.possible. The click handler walks a fixed table and runs the
 * opener of the first id on offer, passing it the stored position. The helpers below build the
 * cargo, quest and building dialogs, and hand over the callbacks that act on the player's answer.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.Progression;
using Treadlands.Game.World;

using static Treadlands.Game.Core.ActiveCommunications;

namespace Treadlands.Game.Screens;

/// <summary>The central button's handler: it opens the dialog of the most urgent interaction on offer.</summary>
public sealed class CentralDialogClickListener : Component
{
    private static readonly PrefabCache CONFIG_DIALOG = new("prefabs/Canvas Config Dialog");

    /// <summary>
    /// The order of the rows is the priority. If STATION and BUILD_POINT are both on offer, the
    /// station's dialog opens, and moving a row changes that. An id without a row here is ignored
    /// by the click.
    /// </summary>
    private static readonly (int id, Action<XY> open)[] BY_PRIORITY =
    [
        (VALUABLE_1, xy => showCargo(Texts.VALUABLE_DESC, VALUABLE_1, xy, ObjFactory.VALUABLE_01)),
        (VALUABLE_2, xy => showCargo(Texts.VALUABLE_DESC_2, VALUABLE_2, xy, ObjFactory.VALUABLE_02)),
        (STATION, _ => CONFIG_DIALOG.instantiate()),
        (LVL_BORDER_1, _ => InfoDialogController.showDialog(Texts.lvlBorderInfo1, LVL_BORDER_1)),
        (LVL_BORDER_2, _ => InfoDialogController.showDialog(Texts.lvlBorderInfo2, LVL_BORDER_2)),
        (QUEST_CHECKOUT, _ => showQuestEnd(Texts.questCheckoutCompletion, QUEST_CHECKOUT, quests.onCheckoutCompleted)),
        (QUEST_SOS_COMBAT, _ => showQuestEnd(Texts.questSosCombatCompletion, QUEST_SOS_COMBAT, quests.onSosCombatCompleted)),
        (QUEST_SOS_FIX, _ => showQuestEnd(Texts.questSosFixCompletion, QUEST_SOS_FIX, quests.onSosFixCompleted)),
        (BUILD_POINT, xy => BuildDialogController.show(xy.x, xy.y)),
        (BUILDED_BUILDING, _ => showBuildingsInfo()),
    ];

    /// <summary>
    /// A property and not a stored field, so the controller is looked up when a dialog is opened,
    /// not when this class is initialised.
    /// </summary>
    private static QuestController quests => Instance.GET.questController;

    public void onCentralDialogClicked()
    {
        ClickSound.createIfNeeded();
        foreach (var (id, open) in BY_PRIORITY)
        {
            if (!Instance.GET.activeCommunications.possible.TryGetValue(id, out var xy))
                continue;
            open(xy);
            // Stops after one dialog, so a click cannot stack several. If no row matches, the
            // click has made its sound and nothing opens.
            return;
        }
    }

    /// <summary>
    /// When showDialog returns null, the ?. skips the whole rest of the chain, so the cancel
    /// listener and button texts are set just for a dialog that was really opened.
    /// </summary>
    private static void showCargo(string text, int id, XY xy, string type) => InfoDialogController2
        .showDialog(text, id, () => Valuable01.onTryToGet(xy, type), cancelBtnEnabled: true, canCloseByBgClick: true)
        ?.setCancelListener(() => Valuable01.onCancel(xy, type))
        .setOkText(Texts.VALUABLE_GET)
        .setCancelText(Texts.VALUABLE_CANCEL);

    private static void showQuestEnd(string text, int id, Action complete) =>
        InfoDialogController2.showUntilConfirmed(text, id, complete);

    /// <summary>
    /// The same count is printed as the number of buildings and as the bonus, so the text holds as
    /// long as each building adds one point. Three engineering centres give a 3 on the first line
    /// and "+ 3%" on the second, the percent sign being added to that entry alone.
    /// </summary>
    private static void showBuildingsInfo()
    {
        var built = Instance.GET.player.buildings;
        InfoDialogController.showDialog(
            string.Join(
                "\n\n",
                lines(Texts.buildingLab, Texts.leftInfoTotalShieldRegen, built.getShieldRegenCount()),
                lines(Texts.buildingEngineeringCenter, Texts.damageBonus, built.getDamageCount()) + "%",
                lines(Texts.buildingWorkshop, Texts.hpMax, built.getHpCount()),
                lines(Texts.buildingResearchCenter, Texts.shieldMax, built.getShieldCount())),
            BUILDED_BUILDING);

        static string lines(string building, string bonus, int count) => $"{building}: {count}\n{bonus}: + {count}";
    }
}
