/*
 * Draws one item of a station's chooser and restyles it for the state it is in. The constructor
 * builds the row, the price tag and two badges; addLevelButton adds the optional level button.
 * After that, show sets the look for a state and remembers the state, and showLevel builds on what
 * show left behind. So the order is addLevelButton, show, showLevel.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>An item in a station's chooser. For sale, owned, mounted and forbidden each have a look of their own.</summary>
public sealed class ItemCard : IItemCard
{
    private static readonly Color NOT_OWNED = new(0.3f, 0.3f, 0.3f);
    private static readonly Color FORBIDDEN_TEXT = new(0.5f, 0.5f, 0.5f);
    private static readonly Color MAX_LEVEL_TEXT = Color.YELLOW;

    private readonly ListRow row;
    private readonly PriceTag price;
    private readonly SceneObject lockBadge, mountedBadge;
    /// <summary>
    /// Empty until addLevelButton has run, so showLevel may be called only on cards that have the
    /// button.
    /// </summary>
    private (Panel panel, Label text, Image arrow) level;
    /// <summary>
    /// Kept by show for showLevel, which isn't told the state itself.
    /// </summary>
    private ItemState state;

    public ItemCard(SceneObject list, string name, string picture, Action onClick)
    {
        row = list.listRow(name, picture, onClick);
        row.obj.padded(6);
        row.description.fontSize = 12.5f;
        row.description.color = Theme.TEXT.withAlpha(0.78f);
        price = new PriceTag(row.titleLine);
        lockBadge = badge("ui/lock", Theme.PLAIN, Theme.TEXT);
        // Both badges sit in the same corner of the picture. They don't collide, because show
        // turns on the lock only for ForSale and the check only for Mounted.
        mountedBadge = badge("ui/check", Theme.ACCENT, Theme.INK);
    }

    public void addLevelButton(Action onClick)
    {
        var button = row.obj.element("Level").sized(40, 56).padded((0, 7)).column()
            .surface(Theme.OWNED, radius: 9).onClick(onClick);
        var arrow = button.icon("ui/upgrade", 18);
        level = (button.get<Panel>(), button.text("", Theme.STRONG), arrow);
    }

    public void show(StationItem item, ItemState newState, Price cost)
    {
        state = newState;
        (row.title.text, row.description.text) = (item.title, item.description);
        // This colour is also what showLevel copies to a level button that can't be raised, so it
        // must be set first.
        row.panel.color = state == ItemState.ForSale ? NOT_OWNED : Theme.OWNED;
        (row.panel.borderColor, row.panel.borderWidth) = state == ItemState.Mounted ? (Theme.ACCENT, 2.5f) : (Theme.EDGE, 1);
        row.picture.alpha = state switch { ItemState.ForSale => 0.75f, ItemState.Forbidden => 0.3f, _ => 1 };
        if (state == ItemState.Forbidden)
            row.title.color = row.description.color = FORBIDDEN_TEXT;
        mountedBadge.active = state == ItemState.Mounted;
        // The lock and the price appear together, for ForSale only. The price is still filled in
        // for the other states, where it stays hidden.
        lockBadge.active = price.obj.active = state == ItemState.ForSale;
        price.show(cost);
    }

    public void showLevel(string text, bool isMax, bool canRaise)
    {
        level.panel.color = canRaise ? Theme.AFFORDABLE : row.panel.color;
        level.text.text = text;
        // ForSale wins over the highest level: such a card shows faint white text even when isMax
        // is true, though its arrow still becomes a check.
        level.text.color = state == ItemState.ForSale ? Color.WHITE.withAlpha(0.25f) : isMax ? MAX_LEVEL_TEXT : Color.WHITE;
        level.arrow.color = level.text.color;
        level.arrow.sprite = Resources.sprite(isMax ? "ui/check" : "ui/upgrade");
    }

    private SceneObject badge(string icon, Color color, Color tint)
    {
        // The disc hangs on the picture's parent, so it is the picture's sibling and not its
        // child.
        var disc = row.picture.obj.parent!.element("Badge").floating().sized(19, 19).anchored(Anchor.BOTTOM_RIGHT, -3);
        disc.with(new Panel { color = color, radius = 10, borderColor = Theme.INK }).icon(icon, 12, tint);
        return disc;
    }
}
