/*
 * Registers the translucent ghost that build mode shows and the dialog that sells the four base
 * buildings. ghost() prepares a picture of each kind in advance and lets SelectedKindSwitch choose
 * among them. bonusBuildings() fills a list through its local function offer(), whose clicks go to
 * BuildDialogController.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Objects;
using Treadlands.Game.Progression;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>The ghost of build mode, and the dialog at a build point.</summary>
public static class BuildTemplates
{
    /// <summary>Over everything that stands on the ground, so that it shows on a taken cell too.</summary>
    private const int GHOST_LAYER = Layer.CROWNS + 5;

    public static void define()
    {
        Template.define("prefabs/building/building-dummy", ghost);
        Template.define("prefabs/Canvas Buildings", bonusBuildings);
    }

    private static void ghost(SceneObject o)
    {
        o.sprite("building/ghost", GHOST_LAYER).detail("building/ghost-outline", GHOST_LAYER - 1)
            .child("repair-icon", icon => icon.sprite("building/repair-badge", GHOST_LAYER + 1).with(new Pulse(0.1f, period: 1)));

        // Each kind gets a child named by its type code, the name SelectedKindSwitch matches
        // against the selection. Changing the selection only switches children on and off and
        // builds nothing.
        var preview = new SceneObject("preview", o).with(new SelectedKindSwitch());
        foreach (var kind in BuildingPicture.kinds())
        {
            var picture = new SceneObject(kind.type, preview);
            // The index raises each later part by one layer, so a station's house lies at PICK_UPS
            // and its windmill at PICK_UPS + 1, over the roof.
            foreach (var (index, part) in kind.parts.Index())
                part.addTo(picture, "part", Layer.PICK_UPS + index, Color.WHITE.withAlpha(0.6f));
        }
    }

    private static void bonusBuildings(SceneObject o)
    {
        const string ART = "objects/base/";
        // The controller is created first because the background, the close button and each offer
        // call it.
        var dialog = o.add(new BuildDialogController());
        var frame = o.dialog(dialog.onBgClick, width: 480);
        frame.heading(TextKey.BuildTitle, "ui/build").closeButton(dialog.onBgClick);
        var list = frame.list();
        offer(ObjFactory.PLAYER_BUILDING_1, Texts.buildingLab, Texts.buildingLabDesc, ART + "laboratory");
        offer(ObjFactory.PLAYER_BUILDING_2, Texts.buildingWorkshop, Texts.buildingWorkshopDesc, ART + "workshop");
        offer(ObjFactory.PLAYER_BUILDING_3, Texts.buildingResearchCenter, Texts.buildingResearchCenterDesc,
            ART + "research-center", BuildingPart.DISH);
        offer(ObjFactory.PLAYER_BUILDING_4, Texts.buildingEngineeringCenter, Texts.buildingEngineeringCenterDesc,
            ART + "engineering-center", BuildingPart.GEAR);
        frame.element("Foot").row(alignment: 1).wallet();

        // Needs at least one part, since parts[0] is read. The type code names the row, sets its
        // price and is passed to askBuy, so all three agree.
        void offer(string type, string title, string description, params BuildingPart[] parts)
        {
            var row = list.listRow(type, parts[0].sprite, () => dialog.askBuy(type, title, description));
            (row.title.text, row.description.text) = (title, description);
            // A row's own picture holds a single sprite, which cannot show a dish or gear on top.
            // It is emptied and its element reused for all the parts. With span 72 and side 52 the
            // scale is about 0.72, so the dish's offset of 7 becomes about 5.
            row.picture.sprite = null;
            new BuildingPicture(type, title, span: 72, parts).drawIn(row.picture.obj, side: 52);
            row.obj.pill("Price").amount("ui/tech", $"{BuildDialogController.calcPrice(type)}", side: 20);
        }
    }
}
