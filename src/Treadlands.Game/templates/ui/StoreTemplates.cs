/*
 * Registers the store dialog, with its two offers to watch a clip for resources or technology, and
 * the canvas on which the clip plays. In both builders the controller is made first, so that
 * buttons can be bound to it and its fields filled while the parts are added.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>The store, and the frame of the clip that it shows.</summary>
public static class StoreTemplates
{
    public static void define()
    {
        Template.define("prefabs/Canvas Store", store);
        Template.define("prefabs/Canvas Ad Clip", adClip);
    }

    private static void store(SceneObject o)
    {
        // Only made here, for its callbacks; it joins the object at the end.
        var dialog = new StoreDialogController();
        var frame = o.dialog(dialog.onBgClick, width: 430);
        // Background is the child that UiKit.dialog makes, so the dialog has to be built before
        // this.
        dialog.rootBg = o.find("Background").get<Panel>();
        dialog.panelTransform = frame.get<UiRect>();

        frame.shopHeading(TextKey.StoreTitle, "ui/store", dialog.onBgClick);
        frame.text(TextKey.StoreSubTitle, Theme.BODY with { size = 16 });
        var offers = frame.element("Offers").row(10);
        offer(offers, "Resources", TextKey.StoreAdsRes, "ui/res", Theme.GOLD, dialog.onResClick);
        offer(offers, "Technology", TextKey.StoreAdsTech, "ui/tech", Resources.color("tech-mid"), dialog.onTechClick);
        frame.text(TextKey.StoreTankTypesTip, Theme.NOTE);
        // Last, so that it starts after the labels have their texts: the slide starts from the panel's full height.
        o.add(dialog);
    }

    private static void offer(SceneObject row, string name, TextKey caption, string icon, Color glow, Action onClick)
    {
        var card = row.element(name).growing().padded(12).column(Theme.GAP).surface(Theme.CARD).onClick(onClick);
        var pile = card.element("Pile").sized(null, 96);
        // The pile is built from back to front: the glow, which reaches 20 beyond the pile, two
        // icons tilted 18 degrees either way, and the large one.
        pile.element().filling().anchored(Anchor.CENTRE, -20).image("ui/glow", glow.withAlpha(0.55f));
        pile.icon(icon, 44).obj.at(0, 0, angle: 18).shifted(-36, -12);
        pile.icon(icon, 44).obj.at(0, 0, angle: -18).shifted(36, -12);
        pile.icon(icon, 72);
        card.text(caption, Theme.STRONG);
        // Only looks like a button: the click belongs to the whole card.
        card.element("Watch").sized(null, 40).surface(Theme.PRIMARY, radius: 10, shading: 0.24f).icon("ui/video", 28);
    }

    private static void adClip(SceneObject o)
    {
        // CLIP_ORDER is 100 and a dialog's order is 5, so the clip covers the store that opened
        // it.
        var clip = o.canvas(Theme.CLIP_ORDER).add(new AdClip());
        o.element("Cover").filling().with(new Panel { color = Theme.INK });
        o.add(new AdClipFilm(clip, o.element("Film").filling()));

        clip.countdown = o.pill("Countdown").sized(null, 38).padded((16, 0)).anchored(Anchor.BOTTOM_LEFT, 16)
            .text("", Theme.STRONG);
        o.button(Texts.adsSkip, clip.onSkipClick, Theme.GLASS, name: "Skip").anchored(Anchor.BOTTOM_RIGHT, 12).pressedByBack()
            .icon("ui/next", 18);
    }
}
