using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>The game screen's build button, and the panel that slides in and out with build mode.</summary>
public sealed class BuildBtnMainController : Component
{
    private const int FIRST_LVL = 3;
    private const float SLIDE_DURATION = 0.15f;

    public SceneObject panel = null!, priceImageRes = null!, priceImageTec = null!;
    public Label priceText = null!;

    /// <summary>The button that opens build mode and, as its close, leaves it again.</summary>
    public Button toggle = null!;

    /// <summary>Lays the screen out for a panel that is this far in, from 0 to 1.</summary>
    public Action<float> showSlide = null!;

    private readonly CommonAnimator openCloseAnim = new CommonAnimator().setDuration(SLIDE_DURATION);
    private string lastPriceCalcType = "";
    private bool lastHandledBuidModeEnabled;

    private static BuildController build => Instance.GET.buildController;

    public void onClick()
    {
        ClickSound.createIfNeeded();
        if (Instance.GET.player.lvl >= FIRST_LVL)
        {
            build.setBuildModeEnabled(!build.buidModeEnabled);
            return;
        }
        InfoDialogController2.showSimpleOneBtn(
            Texts.BUILDING_WILL_AVAILABLE_AT_3, ActiveCommunications.EVERYWHERE_BUILDINGS_REQ_LVL);
    }

    public void onInfoClick()
    {
        build.onInteract();
        ClickSound.createIfNeeded();
        InfoDialogController2.showSimpleOneBtn(Texts.BUILDINGS_INFO, ActiveCommunications.EVERYWHERE_BUILDINGS_INFO);
    }

    protected override void onStart()
    {
        build.onInteract();
        openCloseAnim.setOnUpdate(showSlide).setOnFinish(() => panel.active = lastHandledBuidModeEnabled);
        launchOpenCloseAnim();
        openCloseAnim.instantFinish();
        updatePrice();
    }

    protected override void onUpdate()
    {
        updatePrice();
        if (build.buidModeEnabled != lastHandledBuidModeEnabled)
            launchOpenCloseAnim();
        openCloseAnim.cycle();
    }

    private void launchOpenCloseAnim()
    {
        lastHandledBuidModeEnabled = build.buidModeEnabled;
        // Build mode is a layer over the game, and the back key leaves it as the close does.
        toggle.isBack = build.buidModeEnabled;
        panel.active = true;
        if (build.buidModeEnabled)
            openCloseAnim.runToMaxFromMin();
        else
            openCloseAnim.runToMinFromMax();
    }

    private void updatePrice()
    {
        if (build.selectedType == lastPriceCalcType)
            return;

        lastPriceCalcType = build.selectedType;
        var price = BuildingPrices.getPrice(lastPriceCalcType);
        priceText.text = $"{price.shownAmount}";
        (priceImageRes.active, priceImageTec.active) = (price.isShownInRes, !price.isShownInRes);
    }
}
