/*
 * Registers the builders of the configuration dialog and of its choosers for the top gun, the
 * slots and the tank type. The main dialog is put together from place, for what is fitted, and
 * level, for what is upgraded, and their labels and panels go into the fields of its listener. The
 * choosers share itemList, which makes a card for each of the chooser's items and files it by id.
 * In all of them the listener comes first, since the buttons are bound to its methods.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Templates;

/// <summary>The station's configuration dialog and its three choosers.</summary>
public static class StationTemplates
{
    /// <summary>
    /// Less the frame's padding of 16 on either side this leaves 778: two columns of at least 360
    /// and a gap of 8 need 728, and a third would need 1096.
    /// </summary>
    private const float CHOOSER_WIDTH = 810;

    /// <summary>
    /// Ids that have a picture of their own; weaponPicture takes any other id for a turret's. EMPTY
    /// must stay here, because place asks for its picture before a panel shows anything.
    /// </summary>
    private static readonly Dictionary<int, string> SLOT_PICTURES = new()
    {
        [PlayerVehicleConfig.EMPTY] = "player/items/empty",
        [WeaponId.GUN_20] = "player/items/gun-20",
        [WeaponId.DRONE_40] = "player/drone-gun",
        [WeaponId.DRONE_LASER] = "player/drone-laser",
        [WeaponId.DRONE_FROST] = "player/drone-frost",
        [WeaponId.ART_SUPPORT] = "player/items/artillery",
        [WeaponId.PLACED_DRONE] = "units/drone-placed-01",
        [WeaponId.PLACED_DRONE_D] = "units/drone-placed-demo",
        [WeaponId.ADD_SHIELD] = "player/items/shield",
        [WeaponId.HP_REGEN] = "player/items/regen",
        [WeaponId.MINES_SHOOTING] = "traps/player-gun-open",
        [WeaponId.HOT_WEAPON] = "player/items/hot-weapon",
        [WeaponId.HOT_ENGINE] = "player/items/hot-engine",
    };

    public static void define()
    {
        Template.define("prefabs/Canvas Config Dialog", configuration);
        Template.define("prefabs/Canvas Config Dialog Tower", o =>
        {
            var chooser = new ConfigTopClicksListener();
            // The cards must exist before they can get their level buttons. Each button keeps the
            // id of its own card, as the loop makes a new id on each turn.
            var (_, cards) = itemList(o, chooser, Texts.CONFIG_TOP, "ui/damage", weaponPicture);
            foreach (var (id, card) in cards)
                card.addLevelButton(() => chooser.onLvlClick(id));
        });
        Template.define("prefabs/Canvas Config Dialog Slots", o =>
        {
            var chooser = new ConfigSlotsClicksListener();
            // The title is built empty and its label handed to the chooser, because nothing here
            // sets the text.
            chooser.title = itemList(o, chooser, "", "ui/plus", weaponPicture).title;
        });
        Template.define("prefabs/Canvas Config Dialog Tank Types", o =>
            itemList(o, new ConfigTankTypeClicksListener(), Texts.tankTypesTitle, "ui/tracks", PlayerTemplates.hullArt));
    }

    /// <summary>
    /// A missing id gives null rather than an exception, and that leads on to the turret art.
    /// </summary>
    private static string weaponPicture(int id) => SLOT_PICTURES.GetValueOrDefault(id) ?? PlayerTemplates.turretArt(id);

    private static void configuration(SceneObject o)
    {
        var dialog = o.add(new ConfigDialogClicksListener());
        var frame = o.dialog(dialog.onBgClick, width: 780);
        // The close button, which the back key presses too, does the same as a click on the
        // background.
        frame.shopHeading(TextKey.ConfigurationTitle, "ui/repair", dialog.onBgClick);
        dialog.mainPanel = frame.get<UiRect>();

        // Of the width of 780 the padding leaves 748: two columns of 320 with their gap take 648,
        // so the four panels can stand two by two.
        var places = frame.list(leastRowWidth: 320);
        dialog.panelTop = place(places, "Top Gun Panel", dialog.onTowerSlotClick, weaponPicture);
        dialog.panelTank = place(places, "Tank Panel", dialog.onTankTypeClick, PlayerTemplates.hullArt);
        dialog.panelSlot1 = place(places, "Slot 1 Panel", dialog.onSlot1Click, weaponPicture);
        dialog.panelSlot2 = place(places, "Slot 2 Panel", dialog.onSlot2Click, weaponPicture);

        var levels = frame.element("Levels").row(Theme.GAP);
        (dialog.hpText1, dialog.hpText2, dialog.hpPrice) = level(levels, "HP Panel", "ui/hp", dialog.onHpClick);
        (dialog.shieldText1, dialog.shieldText2, dialog.shieldPrice) =
            level(levels, "Shield Panel", "ui/shield", dialog.onShieldClick);
    }

    private static ConfigBtnPanel place(SceneObject list, string name, Action onClick, Func<int, string> pictureOf)
    {
        // The tank panel too starts with the picture of an empty slot. pictureOf is only used
        // later, through the function that the ConfigBtnPanel gets.
        var card = list.listRow(name, weaponPicture(PlayerVehicleConfig.EMPTY), onClick);
        card.panel.color = Theme.OWNED;
        card.title.fontSize = 18;
        card.description.color = Theme.TEXT.withAlpha(0.78f);
        // The picture fills its well, so only the well has to change size: 98 or 62 replaces the
        // 56 that listRow gave it.
        card.picture.obj.filling().padded(6).parent!.with(new SideByOrientation(landscape: 98, portrait: 62));
        card.obj.icon("ui/next", 16, Theme.ACCENT);
        return new ConfigBtnPanel(card.picture, card.title, card.description, id => Resources.sprite(pictureOf(id)));
    }

    /// <summary>
    /// Both labels start empty and the tag starts with Price.EMPTY; the dialog fills them through
    /// what is answered here.
    /// </summary>
    private static (Label lvl, Label maximum, PriceTag price) level(SceneObject row, string name, string icon, Action onClick)
    {
        var card = row.element(name).growing().sized(null, 84).padded((10, 7)).row(10).surface(Theme.CARD).onClick(onClick);
        card.icon(icon, 44).obj.add(new SideByOrientation(landscape: 54, portrait: 34));
        var texts = card.element("Texts").growing().column(2);
        var lvl = texts.text("", Theme.STRONG.left);
        var maximum = texts.text("", Theme.NOTE.left with { wraps = false });
        var offer = texts.element("Offer").row(6);
        offer.icon("ui/upgrade", 16, Theme.ACCENT);
        return (lvl, maximum, new PriceTag(offer));
    }

    /// <summary>Answers the label of the title and the cards, by id.</summary>
    private static (Label title, Dictionary<int, ItemCard> cards) itemList(SceneObject o, ItemChooser chooser, string title,
        string icon, Func<int, string> pictureOf)
    {
        var frame = o.with(chooser).dialog(chooser.onBgClick, CHOOSER_WIDTH);
        frame.shopHeading(title, icon, chooser.onBgClick);
        var list = frame.list(leastRowWidth: 360);
        var cards = new Dictionary<int, ItemCard>();
        // Each card is filed twice under its item's id: for the chooser, and for the caller that
        // adds to the cards. Ids must differ, or a later card takes the entry of an earlier one
        // that still stands in the list.
        foreach (var item in chooser.items)
            chooser.cards[item.id] = cards[item.id] =
                new ItemCard(list, $"Item {item.id}", pictureOf(item.id), () => chooser.applyOrBuy(item));
        // Heading and Title are the names that UiKit.heading gives, so they must change together.
        return (frame.find("Heading").find("Title").get<Label>(), cards);
    }

    /// <summary>A square that is larger where a landscape dialog has the height for it.</summary>
    private sealed class SideByOrientation(float landscape, float portrait) : Component
    {
        protected override void onStart() => onUpdate();

        protected override void onUpdate()
        {
            // Asked at each update, so the square follows when the screen is turned while the
            // dialog is open.
            var side = ProjectUtils.isLandscape() ? landscape : portrait;
            obj.sized(side, side);
        }
    }
}
