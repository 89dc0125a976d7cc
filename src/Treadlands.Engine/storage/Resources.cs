namespace Treadlands.Engine;

/// <summary>
/// The baked assets, by resource path without an extension. One that cannot be used stops the game, naming the file,
/// but for a clip, which goes silent.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<AudioClip>> clips = [];

    private const string PALETTE = "art/palette.txt";

    private static Dictionary<string, Color> palette => field ??= use(PALETTE, () => readLines(PALETTE)
        .Select(line => line.Split(' '))
        .ToDictionary(entry => entry[0], entry => Color.fromHex(entry[1])));

    public static Sprite sprite(string name) => Atlas.instance.sprites.GetValueOrDefault(name) ??
        throw new DamagedFileException("assets/art/atlas.txt", $"it names no drawing '{name}'");

    /// <summary>A colour of the palette that the drawings use, such as "steel-mid".</summary>
    public static Color color(string name) =>
        palette.TryGetValue(name, out var color) ? color : throw new DamagedFileException("assets/" + PALETTE, $"it names no colour '{name}'");

    /// <summary>The short clips that have been asked for, decoded or on their way.</summary>
    public static IEnumerable<string> clipsAskedFor => clips.Keys;

    /// <summary>A short clip, kept once loaded. Unless <see cref="preloadClip"/> had it decoded already, it is decoded now.</summary>
    public static AudioClip clip(string path) => keptClip(path).Value;

    /// <summary>Has a short clip decoded in the background, so that its first use does not wait for it.</summary>
    public static void preloadClip(string path)
    {
        var isNew = !clips.ContainsKey(path);
        var kept = keptClip(path);
        if (isNew)
            Background.run(() => _ = kept.Value);
    }

    /// <summary>The clip once it has been decoded; until then null, while it is decoded in the background.</summary>
    public static AudioClip? decodedClip(string path)
    {
        preloadClip(path);
        var kept = keptClip(path);
        return kept.IsValueCreated ? kept.Value ?? throw new FileNotFoundException($"No clip is named '{path}'") : null;
    }

    /// <summary>A fresh copy of the picture, or null when there is none.</summary>
    public static Bitmap? loadBitmap(string path) =>
        find(path + ".png") is { } file ? use(path + ".png", () => Bitmap.decodePng(File.ReadAllBytes(file))) : null;

    public static LoadRequest<Bitmap> loadBitmapAsync(string path) => new(() => loadBitmap(path));

    public static LoadRequest<AudioClip> loadClipAsync(string path) => new(() => loadClip(path));

    internal static byte[] readBytes(string file) => use(file, () => File.ReadAllBytes(pathOf(file)));

    internal static string[] readLines(string file) => use(file, () => File.ReadAllLines(pathOf(file)));

    internal static Stream openRead(string file) => use(file, () => File.OpenRead(pathOf(file)));

    /// <summary>What the reader makes of an asset; anything that it cannot make of it is the asset's damage.</summary>
    internal static T use<T>(string file, Func<T> read) => DamagedFileException.use("assets/" + file, read);

    private static string pathOf(string file) => Application.pathOfShippedFile("assets/" + file);

    private static Lazy<AudioClip> keptClip(string path)
    {
        if (!clips.TryGetValue(path, out var kept))
            clips[path] = kept = new Lazy<AudioClip>(() => loadClip(path), LazyThreadSafetyMode.ExecutionAndPublication);
        return kept;
    }

    /// <summary>A piece that is missing or cannot be decoded is silence, named once: the game is still playable without it.</summary>
    private static AudioClip loadClip(string path)
    {
        try
        {
            return OpusFile.unpack(File.ReadAllBytes(pathOf(path + ".opus")));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            var file = $"assets/{path}.opus";
            var message = DamagedFileException.messageFor(file, DamagedFileException.causeOf(e));
            Log.faultOnce(file, $"{message} Until then it plays on without that sound.");
            return AudioClip.SILENCE;
        }
    }

    private static string? find(string file) => File.Exists(pathOf(file)) ? pathOf(file) : null;
}
