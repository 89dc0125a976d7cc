namespace Treadlands.Engine;

/// <summary>What a finger did in this frame. A pause cancels it.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }
