namespace Treadlands.Engine;

/// <summary>A stored value as the log quotes it: on one line, whole when short, else its start and how long it was.</summary>
public static class Quote
{
    private const int LONGEST = 80;

    public static string cut(string text)
    {
        var start = text.Length <= LONGEST ? text : text[..(LONGEST - 4)];
        start = start.ReplaceLineEndings(" ");
        return text.Length <= LONGEST ? start : $"{start}... ({text.Length} characters)";
    }
}
