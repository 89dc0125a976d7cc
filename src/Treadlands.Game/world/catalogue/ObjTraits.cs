namespace Treadlands.Game;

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
}
