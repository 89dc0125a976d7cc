namespace Treadlands.Engine;

/// <summary>A finger in this frame, in screen pixels.</summary>
public readonly record struct Touch(int fingerId, TouchPhase phase, Vector2 position, Vector2 movement);
