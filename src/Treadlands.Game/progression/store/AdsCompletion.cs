namespace Treadlands.Game;

/// <summary>How a rewarded video ended.</summary>
public enum AdsCompletion { Skipped, Completed }
