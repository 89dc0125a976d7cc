/*
 * Turns the player's pending penalty into an offer that can pay once. askReturnPenalty reads and
 * clears the counters, then shows a dialog bound to a new instance that holds the amount.
 * Accepting runs showVideo, which hands pay to the video service as its callback, and pay credits
 * the resources.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.PlayerTank;

/// <summary>The offer, after a death, to get most of the lost resources back for watching a video.</summary>
public sealed class ReturnOffer
{
    private const float RETURNED_SHARE = 0.75f;

    /// <summary>Seconds of protection while the player reads.</summary>
    private const float PROTECTION_TIME = 2.5f;

    private readonly int returnRes;
    private bool returned;

    private ReturnOffer(int returnRes) => this.returnRes = returnRes;

    private static Player player => Instance.GET.player;

    public static void askReturnPenalty(BaseObj tank)
    {
        if (!Instance.GET.monetisation.isReadyForRewardedVideo())
            return;

        var lost = player.canReturnPenaltyRes;
        // Cleared before the dialog opens, so a declined offer does not come back with the next
        // death. When no video is ready, the return above leaves both counters as they were.
        player.canReturnPenaltyRes = player.canReturnPenaltyTech = 0;
        // The cast drops the fraction: 10 lost gives 7, while 1 lost gives 0 and so no offer.
        var returnRes = (int)(lost * RETURNED_SHARE);
        if (returnRes < 1)
            return;

        Analytics.log(Analytics.EVENT_RETURN_RES_ADS_ASK);
        var text = Texts.askReturnRes1 + lost + Texts.askReturnRes2 + "\n\n" + Texts.canReturn + returnRes;
        InfoDialogController2.showDialog(
            text, ActiveCommunications.RETURN_RES_FOR_ADS, new ReturnOffer(returnRes).showVideo,
            cancelBtnEnabled: true, canCloseByBgClick: false);
        DefPointEffect.createOrUpdate(tank, PROTECTION_TIME, withSound: false, visible: true);
    }

    private void showVideo() => Instance.GET.monetisation.showRewardedVideo(pay, null);

    private void pay()
    {
        // A repeated callback must not credit the same offer twice.
        if (returned)
            return;

        returned = true;
        player.resources += returnRes;
        InfoDialogController2.showSimpleOneBtn(
            Texts.returnResSucces1 + returnRes + Texts.returnResSucces2, ActiveCommunications.RETURN_RES_FOR_ADS_SUCCESS);
        Analytics.log(Analytics.EVENT_RETURN_RES_ADS_SUCCESS);
    }
}
