/*
 * Checks the first window's size: 1280 × 720 times the scale, shrunk at 16:9 where the room is
 * smaller.
 */
using Treadlands.Desktop;

namespace Treadlands.Tests;

public class FirstWindowSizeTests
{
    /// <summary>
    /// 560 * 16 / 9 = 995.6 is cut to 995. A scale of 0 counts as 1, and an empty room sets no
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(1, 1920, 1040, 1280, 720)]
    [InlineData(2, 3400, 2160, 2560, 1440)]
    [InlineData(1.5, 2560, 1400, 1920, 1080)]
    [InlineData(1.25, 1600, 900, 1600, 900)]
    [InlineData(0, 1920, 1040, 1280, 720)]
    [InlineData(1, 1024, 560, 995, 560)]
    [InlineData(2, 2560, 1400, 2488, 1400)]
    [InlineData(2, 1200, 2000, 1200, 675)]
    [InlineData(1, 0, 0, 1280, 720)]
    public void itIsTheUsualSizeAtTheDisplaysScaleShrunkToItsRoom(
        float scale, int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), FirstWindowSize.of(scale, roomWidth, roomHeight));
}
