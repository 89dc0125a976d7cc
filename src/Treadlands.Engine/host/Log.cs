namespace Treadlands.Engine;

/// <summary>The log. Safe on any thread.</summary>
public static class Log
{
    private static readonly HashSet<string> reportedPlaces = [];

    /// <summary>Whether the host should show anything below <see cref="LogLevel.Fault"/>.</summary>
    public static bool enabled { get; set; } = true;

    public static void info(string message) => Application.host.log(LogLevel.Info, message);
    public static void warning(string message) => Application.host.log(LogLevel.Warning, message);
    public static void error(string message) => Application.host.log(LogLevel.Error, message);

    /// <summary>Reports an exception that ended a callback, once per place, so that one in every frame is no flood.</summary>
    public static void fault(Exception exception) => faultOnce(exception.StackTrace ?? "", exception.ToString());

    /// <summary>Runs an action whose exception must end nothing but itself.</summary>
    internal static void guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            fault(e);
        }
    }

    internal static void faultOnce(string place, string message)
    {
        lock (reportedPlaces)
        {
            if (reportedPlaces.Add(place))
                Application.host.log(LogLevel.Fault, message);
        }
    }
}
