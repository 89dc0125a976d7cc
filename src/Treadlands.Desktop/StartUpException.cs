namespace Treadlands.Desktop;

/// <summary>A reason not to start, told to the user in one line.</summary>
public sealed class StartUpException(string message, int exitCode) : Exception(message)
{
    public readonly int exitCode = exitCode;
}
