/*
 * Parses a region's plan into three images while it is constructed, so an instance that exists has
 * passed every check. The objects grid feeds both the object and the quest image, and the ground
 * grid feeds the third. Each sign is looked up in the Legend, and its code becomes one pixel.
 */
namespace Treadlands.Baker;

/// <summary>One region's text plan, read into its three images. assets/regions/README.md describes the form.</summary>
public sealed class RegionPlan
{
    /// <summary>A row starts with its number and a bar, as in "07|", and ends with a bar.</summary>
    private const int MARGIN = 3;
    /// <summary>
    /// 3 + 50 * 2 + 1 = 104 characters, with the closing bar as the last one.
    /// </summary>
    private const int ROW_LENGTH = MARGIN + CodeImage.SIZE * Legend.SIGN_WIDTH + 1;

    public readonly CodeImage objects = new();
    public readonly CodeImage quests = new();
    public readonly CodeImage ground = new();
    private readonly string file;

    public RegionPlan(string file, Legend legend)
    {
        this.file = file;
        var source = new SectionedText(file, "objects", "ground");
        readGrid(source["objects"], (legend.objects, objects), (legend.quests, quests));
        readGrid(source["ground"], (legend.ground, ground));
    }

    private void readGrid(SectionedText.Section grid, params (Dictionary<string, uint> codes, CodeImage image)[] layers)
    {
        if (grid.lines.Count != CodeImage.SIZE)
            throw new BakeException(file, $"a grid has {CodeImage.SIZE} rows, this one {grid.lines.Count}", grid.headingRow);

        foreach (var (fromTop, (row, text)) in grid.lines.Index())
        {
            // Rows are numbered from the south, so the first line must start with "49|" and the
            // last with "00|". The image counts from the north, which is why fromTop goes to it
            // unchanged.
            var start = $"{CodeImage.SIZE - 1 - fromTop:00}|";
            if (!text.StartsWith(start) || text.Length != ROW_LENGTH || text[^1] != '|')
            {
                var form = $"'{start}', {CodeImage.SIZE} signs of two characters and '|'";
                throw new BakeException(file, $"this row must be {form}", row);
            }

            for (var x = 0; x < CodeImage.SIZE; x++)
            {
                var offset = MARGIN + x * Legend.SIGN_WIDTH;
                var sign = text.Substring(offset, Legend.SIGN_WIDTH);
                // An empty cell is left unset, so its pixel keeps the code 0.
                if (sign is "  " or ". ")
                    continue;

                var layer = Array.FindIndex(layers, it => it.codes.ContainsKey(sign));
                // The column is counted from 1 like the row: the first sign, x = 0, is reported at
                // column 4.
                if (layer < 0)
                    throw new BakeException(file, $"the legend has no sign '{sign}' for this grid", row, offset + 1);
                layers[layer].image.set(x, fromTop, layers[layer].codes[sign]);
            }
        }
    }
}
