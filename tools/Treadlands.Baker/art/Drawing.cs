/*
 * Reads SVG sources and turns them into bitmaps. readAll loads the palette and the files, adds the
 * definitions of shared files to the drawings they serve, and makes one Drawing per file, or one
 * per colour ramp. On the way paint cuts unused definitions and replaces palette variables with
 * colours, so a finished Drawing needs nothing but its own XML. render then draws it at a chosen
 * scale. Faults in a source are thrown as BakeException with the file's name.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Treadlands.Baker;

/// <summary>One sprite's SVG, with the shared parts of its folders and the palette's colours filled in.</summary>
public sealed partial class Drawing
{
    /// <summary>
    /// Pixels per unit of the view box, for a drawing that states no usable density of its own.
    /// </summary>
    private const float DEFAULT_DENSITY = 2;

    public readonly string name;
    public readonly float density;
    public readonly bool isTile;
    /// <summary>The square sizes, in pixels, that an icon is drawn for; a sprite has none.</summary>
    public readonly int[] sizes;
    public readonly SKRect viewBox;
    public readonly string file;
    private readonly XElement svg;

    private Drawing(string name, string file, XElement svg)
    {
        // The file and the XML must be set before numbers() is called below, since it reads both.
        this.name = name;
        this.file = file;
        this.svg = svg;
        isTile = (string?)svg.Attribute("data-tile") == "true";
        // Takes exactly four numbers, with width and height above zero.
        if (numbers("viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new BakeException(file, "the root needs a viewBox of four numbers");
        viewBox = SKRect.Create(x, y, width, height);
        density = numbers("data-density") is [> 0 and var stated] ? stated : DEFAULT_DENSITY;
        // Without the attribute the list is empty. "16 32" gives two sizes, while 0 or 16.5 is
        // refused.
        sizes = [.. numbers("data-sizes").Select(size => size >= 1 && size == MathF.Floor(size)
            ? (int)size : throw new BakeException(file, $"'{size}' is no size in pixels"))];
    }

    public static Dictionary<string, string> readPalette(string folder)
    {
        var file = Path.Combine(folder, "palette.css");
        var palette = new Dictionary<string, string>();
        // A name that is declared twice keeps its last value.
        foreach (Match entry in paletteEntry().Matches(File.ReadAllText(file)))
            palette[entry.Groups[1].Value] = entry.Groups[2].Value;
        return palette;
    }

    public static List<Drawing> readAll(string folder, string prefix = "")
    {
        var palette = readPalette(folder);
        var files = BakeStep.filesIn(folder, "*.svg");
        // A file whose name starts with an underscore only lends its definitions and is no sprite
        // itself.
        var sharedFiles = Array.FindAll(files, file => Path.GetFileName(file).StartsWith('_'));
        var drawings = new List<Drawing>();
        foreach (var file in files.Except(sharedFiles).Where(file => BakeStep.nameOf(folder, file).StartsWith(prefix)))
        {
            var name = BakeStep.nameOf(folder, file);
            var svg = load(file);
            // Shared definitions go in front of the drawing's own, which lets follow() prefer the
            // drawing's own when both have the same id.
            foreach (var shared in sharedFiles.Where(shared => serves(shared, file)))
                svg.AddFirst(load(shared).Elements(svg.Name.Namespace + "defs"));
            if ((string?)svg.Attribute("data-ramps") is { } ramps)
            {
                // A drawing "tank" with the ramps "red blue" becomes "tank-red" and "tank-blue";
                // paint works on a copy, so both start from the same XML.
                foreach (var ramp in ramps.Split(' '))
                    drawings.Add(new Drawing($"{name}-{ramp}", file, paint(svg, ramp, palette, file)));
            }
            else
            {
                drawings.Add(new Drawing(name, file, paint(svg, null, palette, file)));
            }
        }
        return drawings;
    }

    /// <summary>
    /// Writes the size into the drawing's own XML before drawing, so one Drawing must not be
    /// rendered by two threads at once. The caller owns the bitmap that comes back.
    /// </summary>
    public RenderedSprite render(float pixelsPerUnit)
    {
        // Rounded up to whole pixels: 10.2 units at 2 pixels each are 20.4, so 21. The picture is
        // stretched to fill them, which is why its aspect ratio is not preserved.
        var width = (int)MathF.Ceiling(viewBox.Width * pixelsPerUnit);
        var height = (int)MathF.Ceiling(viewBox.Height * pixelsPerUnit);
        svg.SetAttributeValue("width", width);
        svg.SetAttributeValue("height", height);
        svg.SetAttributeValue("preserveAspectRatio", "none");

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SKSvg();
        canvas.Clear();
        try
        {
            canvas.DrawPicture(renderer.FromSvg(svg.ToString()));
        }
        catch (Exception e)
        {
            throw new BakeException(file, e.Message);
        }
        // Every byte is zero when no pixel was touched, and that is taken as a mistake in the
        // source.
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new BakeException(file, "it draws nothing");
        return new RenderedSprite(this, bitmap);
    }

    /// <summary>Shared parts serve their own folder and those below it.</summary>
    private static bool serves(string sharedFile, string file) =>
        file.StartsWith(Path.GetDirectoryName(sharedFile) + Path.DirectorySeparatorChar);

    private static XElement load(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException e)
        {
            // The parser knows the row and column, so the message can point right at the fault.
            throw new BakeException(file, e.Message, e.LineNumber, e.LinePosition);
        }
    }

    private static XElement paint(XElement source, string? ramp, Dictionary<string, string> palette, string file)
    {
        var svg = new XElement(source);
        // Comes before the colours are filled in, so that a shared part this drawing does not use
        // cannot fail on a colour missing from the palette.
        dropUnusedParts(svg, file);
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
        {
            attribute.Value = paletteUse().Replace(attribute.Value, use =>
            {
                // With the ramp "red", var(--ramp-dark) looks up "red-dark"; names without "ramp-"
                // stay as they are.
                var name = ramp == null ? use.Groups[1].Value : use.Groups[1].Value.Replace("ramp-", ramp + "-");
                return palette.GetValueOrDefault(name) ?? throw new BakeException(file, $"the palette has no colour '{name}'");
            });
        }
        return svg;
    }

    /// <summary>Keeps only the definitions that the picture reaches, and refuses a reference to a missing one.</summary>
    private static void dropUnusedParts(XElement svg, string file)
    {
        var definitions = svg.Elements(svg.Name.Namespace + "defs").ToList();
        var reached = new HashSet<XElement>();
        // What stands outside the definitions is drawn for certain, so the search starts there.
        foreach (var element in svg.Elements().Except(definitions))
            follow(element);
        // A definition stays whole if it or anything inside it was reached. One without an id
        // stays too, since no reference could tell whether it is needed.
        definitions.Elements()
            .Where(part => part.Attribute("id") != null && !part.DescendantsAndSelf().Any(reached.Contains))
            .Remove();

        void follow(XElement element)
        {
            // Stops at an element already visited, so that parts referring to each other do not
            // loop forever.
            if (!reached.Add(element))
                return;
            foreach (var attribute in element.DescendantsAndSelf().Attributes())
            {
                // "#glow" in a href and "url(#glow)" in any other attribute both give "glow"; an
                // attribute with no reference gives an empty text and is passed over.
                var id = attribute.Name.LocalName == "href"
                    ? attribute.Value.TrimStart('#')
                    : urlUse().Match(attribute.Value).Groups[1].Value;
                // The last match wins, so a drawing can replace a shared part by reusing its id.
                if (id != "")
                    follow(svg.Descendants().LastOrDefault(it => (string?)it.Attribute("id") == id)
                        ?? throw new BakeException(file, $"nothing has the id '{id}'"));
            }
        }
    }

    /// <summary>
    /// Numbers may be parted by spaces or commas, and a missing attribute gives an empty array,
    /// which lets the callers decide whether it is required.
    /// </summary>
    private float[] numbers(string attribute) =>
    [
        .. ((string?)svg.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(toNumber),
    ];

    private float toNumber(string text) =>
        float.TryParse(text, out var value) ? value : throw new BakeException(file, $"'{text}' is no number");

    /// <summary>
    /// The value runs up to the semicolon, so a declaration without one is not found.
    /// </summary>
    [GeneratedRegex(@"--([\w-]+)\s*:\s*([^;]+);")]
    private static partial Regex paletteEntry();

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex paletteUse();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex urlUse();
}
