using SkiaSharp;

namespace Treadlands.Baker;

/// <summary>
/// Draws the program's icon at every size that a desktop asks for, and packs the sizes into the files that Windows and
/// macOS want. Its drawings lie in art/icon/, where each names the sizes it is made for: small sizes have a simpler one.
/// </summary>
public sealed class IconStep() : BakeStep("art", FOLDER)
{
    public const string FOLDER = "icon";
    public const string NAME = "treadlands";

    /// <summary>Every size there must be: the window and Linux take them all as pictures.</summary>
    public static readonly int[] SIZES = [16, 32, 48, 64, 128, 256, 512];

    /// <summary>Windows shows these; the largest goes in as a PNG, the others as bitmaps that every tool reads.</summary>
    private static readonly int[] WINDOWS_SIZES = [16, 32, 48, 256];

    /// <summary>The parts of a macOS icon, by the pixels each holds; the second half are the doubled ones for sharp screens.</summary>
    private static readonly (string type, int size)[] MAC_PARTS =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", MAC_LARGEST),
    ];

    /// <summary>The 512-point icon of a sharp screen, which only macOS takes: drawn from the drawing of the largest size.</summary>
    private const int MAC_LARGEST = 1024;

    public override void bake(string sources, string output)
    {
        var drawings = Drawing.readAll(sources, FOLDER + "/");
        var pictures = new SortedDictionary<int, IconPicture>();
        foreach (var drawing in drawings)
        {
            if (drawing.viewBox.Width != drawing.viewBox.Height)
                throw new BakeException(drawing.file, "an icon is square");
            foreach (var size in drawing.sizes)
            {
                if (!pictures.TryAdd(size, picture(drawing, size)))
                    throw new BakeException(drawing.file, $"another drawing is already the icon at {size} pixels");
            }
        }
        if (SIZES.FirstOrDefault(size => !pictures.ContainsKey(size)) is > 0 and var missing)
            throw new BakeException(Path.Combine(sources, FOLDER), $"no drawing is the icon at {missing} pixels");

        var folder = Path.Combine(output, FOLDER);
        foreach (var (size, picture) in pictures)
            File.WriteAllBytes(Path.Combine(folder, $"icon-{size}.png"), picture.png);
        var largest = SIZES[^1];
        pictures.TryAdd(MAC_LARGEST, picture(drawings.First(drawing => drawing.sizes.Contains(largest)), MAC_LARGEST));
        File.WriteAllBytes(Path.Combine(folder, NAME + ".ico"), IconFiles.ico([.. WINDOWS_SIZES.Select(size => pictures[size])]));
        File.WriteAllBytes(
            Path.Combine(folder, NAME + ".icns"),
            IconFiles.icns([.. MAC_PARTS.Select(part => (part.type, pictures[part.size]))]));
    }

    private static IconPicture picture(Drawing drawing, int size)
    {
        using var premultiplied = drawing.render(size / drawing.viewBox.Width).bitmap;
        using var straight = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        premultiplied.PeekPixels().ReadPixels(straight.PeekPixels());
        using var png = straight.Encode(SKEncodedImageFormat.Png, 100);
        return new IconPicture(size, png.ToArray(), straight.GetPixelSpan().ToArray());
    }
}
