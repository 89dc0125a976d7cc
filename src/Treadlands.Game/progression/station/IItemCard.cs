using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>How a chooser shows one of its items; the template draws it.</summary>
public interface IItemCard
{
    void show(StationItem item, ItemState state, Price cost);

    void showLevel(string text, bool isMax, bool canRaise);
}
