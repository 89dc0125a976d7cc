namespace Treadlands.Game.Progression;

/// <summary>How an item's card stands in a chooser.</summary>
public enum ItemState { ForSale, Owned, Mounted, Forbidden }
