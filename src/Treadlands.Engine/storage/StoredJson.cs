using System.Security.Cryptography;
using System.Text;

namespace Treadlands.Engine;

/// <summary>
/// A checksum as the last member of a stored JSON object, so that a byte spoilt on the disk makes the file unreadable
/// instead of changing a value. A file that does not end in one was edited by hand, and is read as it stands.
/// </summary>
public static class StoredJson
{
    public const string KEY = "checksum";
    private const int DIGITS = 16;

    private static ReadOnlySpan<byte> zeros => "0000000000000000"u8;

    private static readonly byte[] head = Encoding.ASCII.GetBytes($"\"{KEY}\":\"");
    private static readonly byte[] tail = "\"}"u8.ToArray();

    /// <summary>The object with its checksum added. It must end in its closing brace.</summary>
    public static byte[] seal(ReadOnlySpan<byte> json)
    {
        var members = json[..json.LastIndexOf((byte)'}')];
        var last = members.TrimEnd(" \t\r\n"u8);
        var isEmpty = last.EndsWith("{"u8);
        // On a line of its own where the object was written over lines.
        byte[] sealedJson = [.. last, .. isEmpty ? ""u8 : ","u8, .. members[last.Length..], .. head, .. zeros, .. tail];
        var digits = sealedJson.AsSpan(sealedJson.Length - tail.Length - DIGITS, DIGITS);
        Encoding.ASCII.GetBytes(checksumOf(sealedJson), digits);
        return sealedJson;
    }

    /// <summary>Throws <see cref="InvalidDataException"/> when the checksum does not match; answers the same bytes.</summary>
    public static byte[] open(byte[] file)
    {
        var start = file.Length - tail.Length - DIGITS;
        if (start < head.Length || !file.AsSpan(start - head.Length, head.Length).SequenceEqual(head) ||
            !file.AsSpan(start + DIGITS).SequenceEqual(tail))
            return file;
        var stored = Encoding.ASCII.GetString(file, start, DIGITS);
        var zeroed = (byte[])file.Clone();
        zeros.CopyTo(zeroed.AsSpan(start));
        if (stored != checksumOf(zeroed))
            throw new InvalidDataException("Its checksum does not match: it was changed on the disk.");
        return file;
    }

    private static string checksumOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, DIGITS / 2);
}
