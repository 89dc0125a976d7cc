namespace Treadlands.Engine;

/// <summary>A fault is shown even while the log is off.</summary>
public enum LogLevel { Info, Warning, Error, Fault }
