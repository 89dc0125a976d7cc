using System.Buffers.Binary;

namespace Treadlands.Release;

/// <summary>What a macOS program or library says of itself in its header: the oldest macOS that it runs on.</summary>
public static class MachO
{
    private const uint MAGIC_64 = 0xfeedfacf;
    private const uint LC_VERSION_MIN_MACOSX = 0x24, LC_BUILD_VERSION = 0x32;
    private const uint PLATFORM_MACOS = 1;

    /// <summary>The oldest macOS, as "major.minor", that the file was built for; null when it is no 64-bit Mach-O file.</summary>
    public static Version? leastSystemOf(string path)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(file) != MAGIC_64)
            return null;
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(16));
        var at = 32;
        for (var i = 0; i < commands && at + 16 <= file.Length; i++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4));
            if (command == LC_BUILD_VERSION && BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 8)) == PLATFORM_MACOS)
                return version(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 12)));
            if (command == LC_VERSION_MIN_MACOSX)
                return version(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 8)));
            if (size <= 0)
                break;
            at += size;
        }
        return null;
    }

    /// <summary>The oldest macOS that every program and library of a folder runs on.</summary>
    public static Version leastSystemOfAll(string folder) =>
        Directory.EnumerateFiles(folder).Select(leastSystemOf).Max()
        ?? throw new ReleaseException($"nothing in {folder} says which macOS it needs");

    // xxxx.yy.zz in nibbles; the patch level is not for Info.plist.
    private static Version version(uint packed) => new((int)(packed >> 16), (int)((packed >> 8) & 0xff));
}
