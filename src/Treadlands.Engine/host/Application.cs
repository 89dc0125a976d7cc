namespace Treadlands.Engine;

/// <summary>What the game may ask of the machine that it runs on.</summary>
public static class Application
{
    /// <summary>A debug build is the developer's workbench: it keeps its log and runs the self-checks.</summary>
#if DEBUG
    public static readonly bool isDebugBuild = true;
#else
    public static readonly bool isDebugBuild = false;
#endif

    internal static IHost host = null!;

    internal static bool hasHost => host != null;

    public static bool quitRequested { get; private set; }
    public static string language => host.language;

    /// <summary>Where a file that ships beside the program lies.</summary>
    public static string pathOfShippedFile(string name) => host.pathOfShippedFile(name);

    /// <summary>Safe on any thread.</summary>
    public static int nextRandomSeed() => host.nextRandomSeed();

    public static void openAddress(Uri address) => host.openAddress(address);
    public static void quit() => quitRequested = true;
}
