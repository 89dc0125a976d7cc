/*
 * Ties one kind of building to its button. Every update reads the lock and the selection afresh,
 * and onSelect either selects the kind or offers its module. A purchase goes through buyLocal to
 * unlock, which sets a flag on the player and saves. The buttons are not told of it: the flag
 * covers the whole module, so the other kinds in it lose their locks at their next update too.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>The button of one kind on the build panel: selects it, or offers its module while that is locked.</summary>
public sealed class BuildSelectorController(string btnType) : Component
{
    private static readonly Color GRAY = new(0.6226415f, 0.6226415f, 0.6226415f);
    private static readonly Color GREEN = new(0.1510951f, 0.9245283f, 0.04797081f);

    public readonly string btnType = btnType;
    public Graphic btnBg = null!;
    public SceneObject lockObject = null!;

    private static BuildController build => Instance.GET.buildController;

    public void onSelect()
    {
        if (BuildingOpenPrices.isOpened(btnType))
        {
            build.select(btnType);
        }
        else
        {
            // The other branch gets this from select. Here it has to be called directly, or a
            // click on a locked kind would not help to keep build mode open.
            build.onInteract();
            showBuyDialog();
        }
        ClickSound.createIfNeeded();
    }

    protected override void onStart() => show();

    protected override void onUpdate() => show();

    private void show()
    {
        lockObject.active = !BuildingOpenPrices.isOpened(btnType);
        btnBg.color = build.selectedType == btnType ? GREEN : GRAY;
    }

    private void showBuyDialog()
    {
        var openType = BuildingOpenPrices.getOpenType(btnType);
        // Only kinds that are not opened get here, so the last case stands for TYPE_UNDEFINED,
        // whose price is empty.
        var (text, subText) = openType switch
        {
            BuildingOpenPrices.TYPE_DECOR_2 => (Texts.REQUIRED_DECOR_2, Texts.REQUIRED_DECOR_2_DESC),
            BuildingOpenPrices.TYPE_DEFENCE_2 => (Texts.REQUIRED_DEF_2, Texts.REQUIRED_DEF_2_DESC),
            _ => ("...", "..."),
        };
        var price = BuildingOpenPrices.getOpenPrice(btnType);
        BuyDialogController2.showDialog(text, subText, price.res, price.tech, () => buyLocal(openType, price));
    }

    /// <summary>A kind outside both modules has nothing to unlock, and its offer sells nothing.</summary>
    private static int buyLocal(int openType, Price price)
    {
        if (openType is not (BuildingOpenPrices.TYPE_DEFENCE_2 or BuildingOpenPrices.TYPE_DECOR_2))
        {
            Log.warning("openType: " + openType);
            return BuyDialog.SHOULD_CLOSE;
        }
        // BuyDialog.paying returns a function, and the last pair of parentheses runs it; its
        // number becomes the answer to the dialog.
        return BuyDialog.paying(price, () => unlock(openType == BuildingOpenPrices.TYPE_DECOR_2))();
    }

    private static void unlock(bool isDecor)
    {
        var player = Instance.GET.player;
        if (isDecor)
            player.evBuildingsOpenedDecor2 = true;
        else
            player.evBuildingsOpenedDefence2 = true;
        // Saved at once, so that the unlocked module does not depend on some later save.
        player.save();
    }
}
