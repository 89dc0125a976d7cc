namespace Treadlands.Baker.Audio;

/// <summary>What a patch is asked to play: a pitch in hertz, a length in samples and the source of its noise.</summary>
public sealed record Note(float hertz, int length, Random random);
