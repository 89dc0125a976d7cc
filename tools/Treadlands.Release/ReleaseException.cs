namespace Treadlands.Release;

/// <summary>Why no release was made, in one line.</summary>
public sealed class ReleaseException(string message) : Exception(message);
