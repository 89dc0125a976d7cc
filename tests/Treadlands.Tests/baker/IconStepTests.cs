/*
 * Takes the baked icon files apart byte by byte and checks that each container holds the right
 * pictures at the right sizes. The single PNG files are checked first by size, and then serve as
 * the reference for the pixels in the Windows file. Numbers in that file are little-endian and go
 * through u16 and i32, while those in the macOS file are big-endian. The temporary folder serves
 * the test that bakes wrong icons; the others read what lies beside the test program.
 */
using System.Buffers.Binary;
using System.Text;
using StbImageSharp;
using Treadlands.Baker;

namespace Treadlands.Tests;

public sealed class IconStepTests : IDisposable
{
    private static readonly string BAKED = Path.Combine(AppContext.BaseDirectory, "assets", "icon");
    /// <summary>
    /// The eight bytes that open every PNG file.
    /// </summary>
    private static readonly byte[] PNG = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void theWindowAndLinuxHaveAPictureAtEverySize()
    {
        foreach (var size in IconStep.SIZES)
            Assert.Equal((size, size), sideOf(File.ReadAllBytes(Path.Combine(BAKED, $"icon-{size}.png"))));
    }

    [Fact]
    public void windowsGetsBitmapsUpTo48AndA256PngThatShowTheSamePicture()
    {
        var file = File.ReadAllBytes(Path.Combine(BAKED, "treadlands.ico"));
        // An icon file opens with a reserved 0, the type 1 for icons and the number of pictures.
        Assert.Equal([0, 1, 4], [u16(file, 0), u16(file, 2), u16(file, 4)]);
        var sizes = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // The directory follows the 6 bytes of the header with 16 bytes for each picture, so
            // the third entry starts at 6 + 2 * 16 = 38.
            var entry = file.AsSpan(6 + i * 16);
            // One byte cannot hold 256, so the format writes 0 for it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            // The height byte must equal the width byte, also when both are 0; then come one
            // colour plane and 32 bits for each pixel.
            Assert.Equal((entry[0], 1, 32), (entry[1], u16(file, 6 + i * 16 + 4), u16(file, 6 + i * 16 + 6)));
            Assert.InRange(offset + length, 0, file.Length);
            var image = file.AsSpan(offset, length);
            var expected = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(BAKED, $"icon-{side}.png")), ColorComponents.RedGreenBlueAlpha);
            if (side == 256)
            {
                Assert.True(image.StartsWith(PNG));
                Assert.Equal((256, 256), sideOf(image.ToArray()));
            }
            else
            {
                // A bitmap's header, its colours from the bottom row up, then its mask.
                Assert.Equal((40, side, side * 2, 32), (i32(image, 0), i32(image, 4), i32(image, 8), (int)u16(image, 14)));
                // The mask has one bit for each pixel, and its rows are filled up to whole 32-bit
                // words. For a side of 48 that is 2 words or 8 bytes a row, so 40 + 9216 + 384 =
                // 9640 bytes.
                Assert.Equal(40 + side * side * 4 + (side + 31) / 32 * 4 * side, length);
                for (var row = 0; row < side; row++)
                {
                    for (var column = 0; column < side; column++)
                    {
                        // The rows are stored upside down: for a side of 16, the top row is the
                        // last one and starts at 40 + 15 * 16 * 4 = 1000.
                        var shown = image.Slice(40 + ((side - 1 - row) * side + column) * 4, 4);
                        var drawn = expected.Data.AsSpan((row * side + column) * 4, 4);
                        // The bitmap stores blue, green, red, alpha, and the decoded PNG red,
                        // green, blue, alpha.
                        Assert.Equal([drawn[2], drawn[1], drawn[0], drawn[3]], shown.ToArray());
                    }
                }
            }
            sizes.Add(side);
        }
        Assert.Equal([16, 32, 48, 256], sizes);
    }

    [Fact]
    public void macOsGetsEveryPartAsAPngOfItsSize()
    {
        var file = File.ReadAllBytes(Path.Combine(BAKED, "treadlands.icns"));
        // The file opens with its four letters and its whole length, which must match the real
        // one.
        Assert.Equal(("icns", file.Length), (Encoding.ASCII.GetString(file, 0, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4))));
        var parts = new Dictionary<string, int>();
        // Each part has a type of four letters and a length that includes these 8 bytes, so the
        // picture is 8 shorter and adding the length leads to the next part.
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            var picture = file.AsSpan(at + 8, length - 8);
            Assert.True(picture.StartsWith(PNG));
            // Add throws when a type comes twice.
            parts.Add(Encoding.ASCII.GetString(file, at, 4), sideOf(picture.ToArray()).width);
            at += length;
        }
        // Some sizes appear under two types, such as 256 for ic08 and ic13, so the parts are
        // compared by type and not by size.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["icp4"] = 16, ["icp5"] = 32, ["icp6"] = 64, ["ic07"] = 128, ["ic08"] = 256, ["ic09"] = 512,
                ["ic11"] = 32, ["ic12"] = 64, ["ic13"] = 256, ["ic14"] = 512, ["ic10"] = 1024,
            },
            parts);
    }

    [Theory]
    [InlineData("""viewBox="0 0 2 1" data-sizes="16 32 48 64 128 256 512" """, "an icon is square")]
    [InlineData("""viewBox="0 0 2 2" data-sizes="16 32 48 64 128 256" """, "no drawing is the icon at 512 pixels")]
    [InlineData("""viewBox="0 0 2 2" data-sizes="16 32 48 64 128 256 512 32" """, "already the icon at 32 pixels")]
    [InlineData("""viewBox="0 0 2 2" data-sizes="16 32.5" """, "'32.5' is no size")]
    public void aWrongIconStopsTheBuild(string root, string problem)
    {
        Directory.CreateDirectory(folder.pathOf("art/icon"));
        // The palette and the rectangle are valid, so that the attributes of the root are what
        // stops the build.
        File.WriteAllText(folder.pathOf("art/palette.css"), ":root { --red: #f00; }");
        File.WriteAllText(
            folder.pathOf("art/icon/icon.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" {root}><rect width="2" height="2" fill="var(--red)"/></svg>""");

        var error = Assert.ThrowsAny<Exception>(() => new IconStep().runIfChanged(folder.path, folder.pathOf("baked")));
        Assert.Contains(problem, Assert.IsType<BakeException>(error.GetBaseException()).Message);
    }

    [Fact]
    public void theIconIsNoSprite()
    {
        var atlas = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "art", "atlas.txt"));
        // Finding the logo first shows that the names are read in the right form, without which
        // the next check would pass on any list.
        Assert.Contains(atlas, line => line.StartsWith("ui/logo "));
        Assert.DoesNotContain(atlas, line => line.StartsWith(IconStep.FOLDER + "/"));
    }

    private static (int width, int height) sideOf(byte[] png)
    {
        // The signature is checked first, so another picture format that the library can read does
        // not pass as a PNG.
        Assert.True(png.AsSpan().StartsWith(PNG));
        var info = ImageInfo.FromStream(new MemoryStream(png))!.Value;
        return (info.Width, info.Height);
    }

    private static ushort u16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static int i32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}
