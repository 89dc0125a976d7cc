using System.Diagnostics.CodeAnalysis;

namespace Treadlands.Engine;

/// <summary>The log. Safe on any thread, from the first line of the program, host or not; it never throws.</summary>
public static class Log
{
    private static readonly HashSet<string> reportedPlaces = [];

    /// <summary>Whether the host should show anything below <see cref="LogLevel.Fault"/>.</summary>
    public static bool enabled { get; set; } = true;

    public static void info(string message) => write(LogLevel.Info, message);
    public static void warning(string message) => write(LogLevel.Warning, message);
    public static void error(string message) => write(LogLevel.Error, message);

    /// <summary>A warning that a release prints as well, for what the player notices anyway and wonders at.</summary>
    public static void notice(string message)
    {
        LogFile.append(LogLevel.Warning, message);
        toConsole(LogLevel.Fault, message);
    }

    /// <summary>The fault that ends the game, as the last line of the log, and on standard error.</summary>
    public static void fatal(string message)
    {
        LogFile.append(LogLevel.Fault, message, endsTheGame: true);
        toConsole(LogLevel.Fault, $"Treadlands stopped: {message}");
    }

    /// <summary>
    /// Reports an exception that ended a callback, once per place, so that one in every frame is no flood. A damaged file of
    /// the game's is kept for the main thread, which stops the game with it.
    /// </summary>
    public static void fault(Exception exception)
    {
        if (DamagedFileException.within(exception) == null)
            faultOnce(exception.StackTrace ?? "", exception.ToString());
    }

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
                write(LogLevel.Fault, message);
        }
    }

    private static void write(LogLevel level, string message)
    {
        LogFile.append(level, message);
        if (!Application.hasHost)
            toConsole(level, message);
        else
        {
            try
            {
                Application.host.log(level, message);
            }
            catch (Exception)
            {
                // Nothing that the log says is worth more than the game.
            }
        }
    }

    /// <summary>What a host does with a message, before there is one.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "This is where the log's messages go")]
    public static void toConsole(LogLevel level, string message)
    {
        try
        {
            if (level == LogLevel.Fault || enabled)
                (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);
        }
        catch (Exception)
        {
            // A closed terminal: the log file has it.
        }
    }
}
