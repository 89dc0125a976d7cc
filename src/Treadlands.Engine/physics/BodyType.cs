namespace Treadlands.Engine;

/// <summary>A static body stands fixed; a dynamic one moves and is pushed.</summary>
public enum BodyType { Static, Dynamic }
