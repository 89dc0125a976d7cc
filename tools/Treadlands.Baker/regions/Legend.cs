/*
 * Reads the legend file into three lookups from sign to type code, which RegionPlan uses to turn
 * grid text into pixels. SectionedText splits the file, and a local function parses each section
 * in turn. A malformed or repeated entry ends the reading with a BakeException that names its row.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Treadlands.Baker;

/// <summary>The type code that each two-character sign of the plans stands for.</summary>
public sealed partial class Legend
{
    public const int SIGN_WIDTH = 2;

    public readonly Dictionary<string, uint> objects;
    public readonly Dictionary<string, uint> quests;
    public readonly Dictionary<string, uint> ground;

    public Legend(string file)
    {
        var source = new SectionedText(file, "objects", "quests", "ground");
        // Shared by all three sections, so a sign has one meaning in the whole legend. RegionPlan
        // looks up one grid in both objects and quests and relies on this.
        var taken = new HashSet<string>();
        objects = read("objects");
        quests = read("quests");
        ground = read("ground");

        Dictionary<string, uint> read(string section)
        {
            var codes = new Dictionary<string, uint>();
            foreach (var (row, text) in source[section].lines)
            {
                if (entry().Match(text) is not { Success: true, Groups: [_, var sign, var code] })
                    throw new BakeException(file, "an entry is a two-character sign, eight hex digits and a name", row);
                if (!taken.Add(sign.Value))
                    throw new BakeException(file, $"the sign '{sign.Value}' is taken", row);
                codes[sign.Value] = uint.Parse(code.Value, NumberStyles.HexNumber);
            }
            return codes;
        }
    }

    /// <summary>
    /// The name must be there but is dropped. Eight digits fill a uint exactly, so the parse cannot
    /// overflow; lowercase hex does not match.
    /// </summary>
    [GeneratedRegex(@"^(\S\S) +([0-9A-F]{8}) +\S")]
    private static partial Regex entry();
}
