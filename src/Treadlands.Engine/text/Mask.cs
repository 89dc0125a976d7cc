namespace Treadlands.Engine;

/// <summary>Coverage from 0 to 255, top row first, with the place of its top-left corner (y down) beside the pen.</summary>
internal readonly record struct Mask(byte[] coverage, int width, int height, int left, int top);
