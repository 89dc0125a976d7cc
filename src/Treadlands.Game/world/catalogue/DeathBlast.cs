namespace Treadlands.Game.World;

/// <summary>The fireball of a death by damage.</summary>
public enum DeathBlast
{
    Common,
    Large,
    Huge,

    /// <summary>It carries a demolition charge, which makes its own.</summary>
    Own,
}
