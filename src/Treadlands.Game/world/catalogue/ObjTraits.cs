namespace Treadlands.Game.World;

/// <summary>What the catalogue says about a kind of object, besides its numbers.</summary>
[Flags]
public enum ObjTraits
{
    None = 0,

    /// <summary>Seen by weapons, projectiles, zones, pick-ups and respawn.</summary>
    Interactable = 1 << 0,
    Movable = 1 << 1,
    Flying = 1 << 2,

    /// <summary>Enemies steer through it rather than around it.</summary>
    NoRoute = 1 << 3,
    Boss = 1 << 4,
    Artifact = 1 << 5,
    RespawningMine = 1 << 6,
    CanBuildAtop = 1 << 7,
    GroundAdjoin = 1 << 8,

    /// <summary>May stand in the cell next to a building of the player's, where other interactable records may not.</summary>
    MayStandClose = 1 << 9,

    /// <summary>Does not keep a station from being built over it.</summary>
    NotInStationsWay = 1 << 10,

    /// <summary>Wider than its cell: enemies appear further off.</summary>
    Wide = 1 << 11,

    /// <summary>Keeps more room from the player's buildings than the cell next to one, whoever made it.</summary>
    NeverClose = 1 << 12,
}
