namespace Treadlands.Game.World;

/// <summary>What the player has seen of one region: a pixel per cell, opaque black until explored, then clear.</summary>
public sealed class OpenedMapRegion(int globalIndexX, int globalIndexY, Bitmap mask)
{
    public const int SIDE = Region.CELLS_IN_REGION;

    public readonly int globalIndexX = globalIndexX;
    public readonly int globalIndexY = globalIndexY;
    public readonly RegionPixels pixels = new(mask);

    /// <summary>A new mask with nothing explored.</summary>
    public static Bitmap getPixelsDefault() => new(SIDE, SIDE, [.. Enumerable.Repeat(Color.BLACK.toPixel(), SIDE * SIDE)]);

    public bool isExplored(int cellX, int cellY) => pixels.getPixel(cellX, cellY).a == 0;

    public void explore(int cellX, int cellY) => pixels.setPixel(cellX, cellY, Color.CLEAR.toPixel());
}
