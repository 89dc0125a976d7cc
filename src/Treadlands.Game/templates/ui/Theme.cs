namespace Treadlands.Game.Templates;

/// <summary>The interface's colours, text styles and canvas orders.</summary>
public static class Theme
{
    // Canvas orders. Among dialogs of one order the later is in front.
    public const int SCREEN_ORDER = 0, DIALOG_ORDER = 5, CLIP_ORDER = 100, FADE_ORDER = 200, PAUSE_ORDER = 300;

    /// <summary>The gap between the screen's edge and what stands at it, and between neighbours.</summary>
    public const float GAP = 8;

    public static readonly Color INK = Resources.color("ink");
    public static readonly Color TEXT = Resources.color("paper");
    public static readonly Color MUTED = Resources.color("steel-light");
    public static readonly Color ACCENT = Resources.color("player-light");
    public static readonly Color GOLD = Resources.color("gold-mid");
    public static readonly Color WARNING = Resources.color("enemy-light");

    // Surfaces, from the back: what dims the screen, a dialog, a card on it, a hollow in either.
    public static readonly Color DIM = Color.BLACK.withAlpha(0.55f);
    public static readonly Color FRAME = Resources.color("panel-mid");
    public static readonly Color CARD = Resources.color("panel-light");
    public static readonly Color WELL = Resources.color("panel-dark");
    public static readonly Color EDGE = Color.WHITE.withAlpha(0.14f);

    /// <summary>Light enough for the ink outline of a vehicle or a weapon to show.</summary>
    public static readonly Color PICTURE_GROUND = Resources.color("steel-mid");

    /// <summary>What lies straight on the world.</summary>
    public static readonly Color GLASS = INK.withAlpha(0.86f);

    // Buttons: the main action, any other, and one that destroys or leaves.
    public static readonly Color PRIMARY = Resources.color("action");
    public static readonly Color PLAIN = Resources.color("action-plain");
    public static readonly Color DANGER = Resources.color("action-danger");

    // In a shop: the card of what the player has, and the price of what the player can have.
    public static readonly Color OWNED = Resources.color("card-owned");
    public static readonly Color AFFORDABLE = Resources.color("card-affordable");

    public static readonly TextStyle TITLE = new(22, TEXT, bold: true);
    public static readonly TextStyle BODY = new(18, TEXT);
    public static readonly TextStyle STRONG = new(17, TEXT, bold: true, wraps: false);
    public static readonly TextStyle NOTE = new(14, MUTED);
}
