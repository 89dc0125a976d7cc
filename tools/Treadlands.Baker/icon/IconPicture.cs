namespace Treadlands.Baker;

/// <summary>The icon at one size: as a PNG, and as straight blue-green-red-alpha pixels from the top row down.</summary>
public sealed record IconPicture(int size, byte[] png, byte[] pixels);
