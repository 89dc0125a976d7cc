using Treadlands.Desktop;

namespace Treadlands.Tests;

public class FramePlacementTests
{
    // A title bar of 20 and edges of 1 and 5, as a window manager draws them on a 1280 × 720 screen.
    [Theory]
    [InlineData(0, 0, 1280, 720, 1278, 695, true, 1, 20, 1278, 695)]
    [InlineData(0, 0, 1280, 720, 1280, 720, true, 22, 20, 1235, 695)]
    [InlineData(0, 0, 1280, 720, 16384, 16384, false, 1, 20, 1278, 695)]
    [InlineData(0, 0, 1280, 720, 800, 16384, false, 240, 20, 800, 695)]
    [InlineData(0, 0, 1280, 720, 800, 600, false, 240, 67, 800, 600)]
    // A panel along the top: the usable area starts below it.
    [InlineData(0, 32, 1280, 688, 640, 480, true, 320, 143, 640, 480)]
    public void theFrameFitsTheUsableAreaAndTheWindowIsCentredInIt(
        int roomX, int roomY, int roomWidth, int roomHeight, int width, int height, bool keepsShape,
        int x, int y, int placedWidth, int placedHeight) =>
        Assert.Equal((x, y, placedWidth, placedHeight),
            FramePlacement.of((roomX, roomY, roomWidth, roomHeight), (20, 1, 5, 1), (width, height), keepsShape));
}
