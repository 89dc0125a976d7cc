namespace Treadlands.Game.Core;

/// <summary>The wall clock, which death times and respawns go by.</summary>
public static class TimeUtils
{
    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public static long getMillis() => Time.wallClockMillis;
}
