/*
 * Reads the command line into a record whose defaults stand for the options left out. parse takes
 * an option and its value at a time and copies the record with each, so the last of a repeated
 * option counts. Anything it cannot accept becomes a StartUpException with exit code 2.
 */
using Treadlands.Game.Core;

namespace Treadlands.Desktop;

/// <summary>The command line.</summary>
/// <param name="pixels">The size of the picture that the player asked for; without one, the window suits the display.</param>
public sealed record Options(
    string dataFolder, (int width, int height)? pixels = null, string scene = ScenesTracker.MENU, bool wantsHelp = false)
{
    public const string HELP = """
        Usage: Treadlands [options]
          --data-dir DIR   keep the saved game in DIR
          --size WxH       open the window with a picture of W by H pixels
          --scene NAME     start in MenuScene, GameScene or MapScene
          --help           show this text
        """;

    private const int LARGEST_SIDE = 16384;

    /// <summary>The system's usual place for a user's data: the README names it for each system.</summary>
    public static string defaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Treadlands");

    public static Options parse(ReadOnlySpan<string> args)
    {
        var options = new Options(defaultDataFolder);
        // A last option without a value is paired with "", which no pattern accepts, so the slice
        // by two always has two arguments to drop.
        for (; !args.IsEmpty; args = args[2..])
        {
            // Ends the reading at once: a bad option before it still throws, one after it goes
            // unread.
            if (args[0] == "--help")
                return options with { wantsHelp = true };
            options = (args[0], args.Length > 1 ? args[1] : "") switch
            {
                ("--data-dir", not "" and var folder) => options with { dataFolder = Path.GetFullPath(folder) },
                ("--size", var size) when size.Split('x') is [var w, var h] && side(w) > 0 && side(h) > 0 =>
                    options with { pixels = (side(w), side(h)) },
                ("--scene", (ScenesTracker.MENU or ScenesTracker.GAME or ScenesTracker.MAP) and var name) =>
                    options with { scene = name },
                var (option, value) => throw bad($"{option} {value}".Trim()),
            };
        }
        return options;
    }

    private static StartUpException bad(string option) => new($"bad option '{option}'; try --help", exitCode: 2);

    /// <summary>
    /// Gives 0 for text that is no number or is above the limit; a negative number comes back as it
    /// is, and parse's check for more than 0 turns both away.
    /// </summary>
    private static int side(string text) => int.TryParse(text, out var pixels) && pixels <= LARGEST_SIDE ? pixels : 0;
}
