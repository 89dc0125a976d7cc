namespace Treadlands.Game.Progression;

/// <summary>What a quest pays: resources drawn from a range that includes both its ends, and technology.</summary>
public sealed record QuestReward(int resMin, int resMax, int tech);
