namespace Treadlands.Engine;

/// <summary>
/// A file that ships with the game and cannot be used. Nothing but a new copy of the game mends it, so the game stops and
/// names it, in one line; found off the main thread, it stops the game at the end of the main thread's next frame.
/// </summary>
public sealed class DamagedFileException : Exception
{
    private const int LONGEST_CAUSE = 80;

    private static DamagedFileException? first;

    /// <summary>As the game ships it, such as "assets/regions/10_10.png".</summary>
    public readonly string file;

    /// <summary>Kept from the moment it is found, for the main thread, wherever it is caught on the way.</summary>
    public DamagedFileException(string file, string cause) : base(messageFor(file, cause))
    {
        this.file = file;
        Interlocked.CompareExchange(ref first, this, null);
    }

    /// <summary>The first damage found, in any thread.</summary>
    public static DamagedFileException? found => Volatile.Read(ref first);

    /// <summary>What the reader made of the file, or else the damage, named after the file.</summary>
    internal static T use<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is not (DamagedFileException or OutOfMemoryException))
        {
            throw new DamagedFileException(file, causeOf(e));
        }
    }

    public static string messageFor(string file, string cause) =>
        $"The game's file {file} is damaged or missing ({cause}). Please reinstall the game.";

    /// <summary>The damage behind an exception, such as one that ended a type's first use.</summary>
    public static DamagedFileException? within(Exception? exception)
    {
        for (; exception != null; exception = exception.InnerException)
        {
            if (exception is DamagedFileException damage)
                return damage;
        }
        return null;
    }

    internal static void throwIfFound()
    {
        if (found is { } damage)
            throw damage;
    }

    /// <summary>The first line of the reader's words, cut short: a damaged file may hold anything at all.</summary>
    internal static string causeOf(Exception e)
    {
        if (e is FileNotFoundException or DirectoryNotFoundException)
            return "it is missing";
        var words = e.Message.Split('\n')[0].Trim().TrimEnd('.');
        if (words.Length > 1 && char.IsUpper(words[0]) && char.IsLower(words[1]))
            words = char.ToLowerInvariant(words[0]) + words[1..];
        var printable = new string([.. words.Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return printable.Length > LONGEST_CAUSE ? printable[..LONGEST_CAUSE] + "…" : printable;
    }
}
