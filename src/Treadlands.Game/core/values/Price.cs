namespace Treadlands.Game.Core;

/// <summary>What a building, weapon or upgrade costs in resources and technology.</summary>
public sealed record Price(int res, int tech)
{
    public static readonly Price EMPTY = new(0, 0);

    private static Player player => Instance.GET.player;

    public static Price ofRes(int res) => new(res, 0);

    public static Price ofTec(int tech) => new(0, tech);

    public bool isEmpty() => res == 0 && tech == 0;

    public override int GetHashCode() => res + tech;

    /// <summary>A price is shown in one currency: in resources when it asks for any, or else in technology.</summary>
    public bool isShownInRes => res > 0;

    /// <summary>The number shown, in the currency of <see cref="isShownInRes"/>.</summary>
    public int shownAmount => isShownInRes ? res : tech;

    public bool isEnoughRes() => player.resources >= res;

    public bool playerCanBuy() => isEnoughRes() && player.technology >= tech;

    /// <summary>Pays without asking: test <see cref="playerCanBuy"/> first.</summary>
    public void buyWithPlayer()
    {
        player.resources -= res;
        player.technology -= tech;
    }
}
