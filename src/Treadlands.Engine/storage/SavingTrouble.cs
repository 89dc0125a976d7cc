namespace Treadlands.Engine;

/// <summary>What kept a save from the disk, as the player is told it.</summary>
public enum SavingTrouble { NoSpace, NotAllowed, InTheWay, Unreadable, Other }
