namespace Treadlands.Desktop;

/// <summary>A reason not to start, told in one line; the player's also in a box, as a game may have no terminal.</summary>
public sealed class StartUpException(string message, int exitCode, bool isForThePlayer = false) : Exception(message)
{
    public readonly int exitCode = exitCode;
    public readonly bool isForThePlayer = isForThePlayer;
}
