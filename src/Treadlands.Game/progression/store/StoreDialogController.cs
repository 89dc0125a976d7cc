/*
 * Offers a fixed amount of resources or technology for a rewarded video. In a landscape game scene
 * the panel slides up from below the screen and back down on closing, driven by appearAnimator
 * through slide; elsewhere it appears and closes without a slide. Both offers go through offer,
 * which pays the player only from the callback of a completed video.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>The store: resources or technology for a watched video.</summary>
public sealed class StoreDialogController : Dialog
{
    private const int RES_BONUS = 30, TECH_BONUS = 25;
    private const int MESSAGE_ORDER = 10;
    private const float SLIDE_DURATION = 0.15f;
    private const float BG_ALPHA_MAX = 0.4f;

    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Store");

    public Graphic rootBg = null!;
    public UiRect panelTransform = null!;
    /// <summary>
    /// Null when the dialog opened without a slide, which onBgClick and onUpdate rely on.
    /// </summary>
    private CommonAnimator? appearAnimator;

    // Screen pixels: the panel's centre at the start of the slide, and how far that lies below where it rests.
    private float startY, difference;

    public static StoreDialogController? showDialog() => PREFAB.instantiate<StoreDialogController>();

    public void onResClick() => offer(RES_BONUS, 0, Texts.storeAdsResSuccess, Analytics.EVENT_STORE_RES_CLICK);

    public void onTechClick() => offer(0, TECH_BONUS, Texts.storeAdsTechSuccess, Analytics.EVENT_STORE_TECH_CLICK);

    public override void onBgClick()
    {
        if (appearAnimator == null)
        {
            close();
            return;
        }
        ClickSound.createIfNeeded();
        // The object is destroyed only when the slide back has finished.
        appearAnimator.setOnFinish(obj.destroy).runToMin();
    }

    protected override void onStart()
    {
        Analytics.log(Analytics.EVENT_STORE_OPENED);
        if (!Instance.GET.gameData.isGameScene() || !ProjectUtils.isLandscape())
            return;

        // Just below the screen, its top edge on the bottom one.
        obj.get<Canvas>().layOut();
        // Half the panel's height in pixels, below zero: a height of 400 at scale 2 gives -400.
        // With a resting centre at 300, difference is -700, and slide moves the centre from -400
        // at fraction 0 to 300 at fraction 1.
        startY = -MathF.Abs(panelTransform.size.Y * CanvasTracker.getScale() * 0.5f);
        difference = startY - panelTransform.screenPosition.Y;
        appearAnimator = new CommonAnimator().setDuration(SLIDE_DURATION).setOnUpdate(slide).invokeOnUpdate().runToMax();
    }

    protected override void onUpdate() => appearAnimator?.cycle();

    private static void offer(int res, int tech, string successText, string analyticsEvent)
    {
        ClickSound.createIfNeeded();
        Instance.GET.monetisation.showRewardedVideo(grant, () => tell(Texts.storeErrorShowAds));
        // Logs the click itself, whether or not a video was ready.
        Analytics.log(analyticsEvent);

        void grant()
        {
            var player = Instance.GET.player;
            // The store also opens outside the game scene, so the player is loaded before the
            // reward is added and saved.
            player.loadIfNeeded();
            player.earn(res, tech);
            player.save();
            tell(successText);
        }
    }

    private static void tell(string text) => InfoDialogController2.showSimpleOneBtn(text)?.setCanvasOrder(MESSAGE_ORDER);

    private void slide(float fraction)
    {
        panelTransform.screenPosition = panelTransform.screenPosition with { Y = startY - difference * fraction };
        rootBg.alpha = BG_ALPHA_MAX * fraction;
    }
}
