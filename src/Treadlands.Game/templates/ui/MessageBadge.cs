/*
 * Picks the icon of a message dialog from the dialog's communicationId, once, when the badge
 * starts.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Templates;

/// <summary>The picture on a message's top edge, which says at a glance what the message is about.</summary>
public sealed class MessageBadge(Dialog dialog) : Component
{
    /// <summary>
    /// The id has to be set before the badge starts, as later changes aren't picked up. An Image
    /// must be on the same object. Ids without a case of their own get ui/info; QUEST_SOS_FIX, for
    /// example, gives ui/talk.
    /// </summary>
    protected override void onStart() => obj.get<Image>().sprite = Resources.sprite(dialog.communicationId switch
    {
        ActiveCommunications.LVL_BORDER_1 or ActiveCommunications.LVL_BORDER_2 => "ui/artifact",
        ActiveCommunications.RETURN_RES_FOR_ADS => "ui/video",
        ActiveCommunications.RETURN_RES_FOR_ADS_SUCCESS or ActiveCommunications.VALUABLE_1 => "ui/res",
        ActiveCommunications.VALUABLE_2 => "ui/tech",
        ActiveCommunications.NO_AIR_WEAPON => "ui/damage",
        ActiveCommunications.QUEST_INFO => "ui/quest",
        ActiveCommunications.QUEST_CHECKOUT or ActiveCommunications.QUEST_SOS_COMBAT
            or ActiveCommunications.QUEST_SOS_FIX => "ui/talk",
        ActiveCommunications.BUILDED_BUILDING or ActiveCommunications.EVERYWHERE_BUILDINGS_INFO => "ui/build",
        ActiveCommunications.EVERYWHERE_BUILDINGS_REQ_LVL => "ui/lock",
        _ => "ui/info",
    });
}
