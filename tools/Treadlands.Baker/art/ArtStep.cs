using SkiaSharp;

namespace Treadlands.Baker;

/// <summary>Renders every drawing but the icon and packs them all into one atlas, so that a frame needs one texture.</summary>
public sealed class ArtStep() : BakeStep("art", "art")
{
    public override void bake(string sources, string output)
    {
        var sprites = Drawing.readAll(sources).Where(drawing => !drawing.name.StartsWith(IconStep.FOLDER + "/"))
            .AsParallel().AsOrdered().Select(drawing => drawing.render(drawing.density));
        new AtlasPacker([.. sprites]).write(Path.Combine(output, "art"));
        var colors = Drawing.readPalette(sources).Select(it => $"{it.Key} {it.Value}");
        File.WriteAllLines(Path.Combine(output, "art", "palette.txt"), colors);
    }

    /// <summary>Writes the sprites whose names start with the prefix as single pictures, for the artist's eye.</summary>
    public static void preview(string assets, string output, string prefix, float pixelsPerUnit)
    {
        Directory.CreateDirectory(output);
        foreach (var drawing in Drawing.readAll(Path.Combine(assets, "art"), prefix))
        {
            using var bitmap = drawing.render(pixelsPerUnit).bitmap;
            using var file = File.Create(Path.Combine(output, drawing.name.Replace('/', '.') + ".png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }
}
