namespace Treadlands.Game.Progression;

/// <summary>How a rewarded video ended.</summary>
public enum AdsCompletion { Skipped, Completed }
