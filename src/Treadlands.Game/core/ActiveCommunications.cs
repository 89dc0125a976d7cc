namespace Treadlands.Game.Core;

/// <summary>The interactions offered to the player now and the dialogs open now, by id.</summary>
public sealed class ActiveCommunications
{
    /// <summary>For a dialog that must not count as open.</summary>
    public const int NOT_COUNTED = -1;
    public const int STATION = 1;
    public const int LVL_BORDER_1 = 2;
    public const int RETURN_RES_FOR_ADS = 3;
    public const int RETURN_RES_FOR_ADS_SUCCESS = 4;
    public const int COMMON_INFO = 5;
    public const int TIPS = 6;
    public const int NO_AIR_WEAPON = 7;
    public const int QUEST_CHECKOUT = 8;
    public const int QUEST_SOS_COMBAT = 9;
    public const int QUEST_SOS_FIX = 10;
    public const int QUEST_INFO = 11;
    public const int LVL_BORDER_2 = 12;
    public const int BUILD_POINT = 13;
    public const int BUILDED_BUILDING = 14;
    public const int EVERYWHERE_BUILDINGS_INFO = 15;
    public const int EVERYWHERE_BUILDINGS_REQ_LVL = 16;
    public const int VALUABLE_1 = 17;
    public const int VALUABLE_2 = 18;

    /// <summary>The position of the object that offers each interaction.</summary>
    public readonly Dictionary<int, XY> possible = [];
    public readonly HashSet<int> openedNow = [];

    public bool hasPossibleOrOpened() => possible.Count > 0 || openedNow.Count > 0;

    /// <summary>The first object to offer an interaction keeps it.</summary>
    public void offer(int id, XY position) => possible.TryAdd(id, position);

    /// <summary>Takes back the offer made from this position, never another object's.</summary>
    public void withdraw(int id, XY position)
    {
        if (position.isSame(possible.GetValueOrDefault(id)))
            possible.Remove(id);
    }

    public void setOffered(int id, XY position, bool isOffered)
    {
        if (isOffered)
            offer(id, position);
        else
            withdraw(id, position);
    }
}
