namespace Treadlands.Engine;

/// <summary>The files that ship beside the program, such as "settings.json", for the game to read.</summary>
public static class ShippedFiles
{
    public static bool exists(string name) => File.Exists(Application.pathOfShippedFile(name));

    public static string readText(string name) => File.ReadAllText(Application.pathOfShippedFile(name));
}
