namespace Treadlands.Engine;

public enum LogLevel { Info, Warning, Error }
