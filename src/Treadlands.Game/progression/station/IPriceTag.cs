using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>Where the station shows a price; the template draws it.</summary>
public interface IPriceTag
{
    void show(Price price);
}
