using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>Walks the living interactable records within a distance of a record, in list order, without allocating.</summary>
public struct Nearby
{
    private readonly List<BaseObj> candidates = records;
    private readonly BaseObj centre;
    private readonly float radius;
    private readonly bool onlyUnits;
    private int index = -1;

    private Nearby(BaseObj centre, float radius, bool onlyUnits) =>
        (this.centre, this.radius, this.onlyUnits) = (centre, radius, onlyUnits);

    /// <summary>Every interactable record near the camera, dead or alive.</summary>
    public static List<BaseObj> records => Instance.GET.gameData.nearestInteractable.cache;

    /// <summary>Everything but the centre itself.</summary>
    public static Nearby all(BaseObj centre, float radius) => new(centre, radius, onlyUnits: false);

    /// <summary>What belongs to a side: the player, allies and enemies alike.</summary>
    public static Nearby units(BaseObj centre, float radius) => new(centre, radius, onlyUnits: true);

#pragma warning disable IDE1006 // foreach looks these up by name.
    public readonly BaseObj Current => candidates[index];

    public readonly Nearby GetEnumerator() => this;

    public bool MoveNext()
    {
        for (index++; index < candidates.Count; index++)
        {
            if (matches(Current))
                return true;
        }
        return false;
    }
#pragma warning restore IDE1006

    private readonly bool matches(BaseObj record) =>
        MathF.Abs(record.x - centre.x) < radius
        && !record.isDeath
        && record != centre
        && !(onlyUnits && record.alliance == Alliance.DEFAULT)
        && record.distanceTo(centre.position) < radius;
}
