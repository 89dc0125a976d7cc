namespace Treadlands.Baker;

/// <summary>A source made of [sections] of lines. Blank lines and lines that start with "//" say nothing.</summary>
public sealed class SectionedText
{
    private readonly Dictionary<string, Section> sections = [];

    /// <param name="names">The sections that the file must have, and the only ones that it may have.</param>
    public SectionedText(string file, params string[] names)
    {
        Section? current = null;
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            var row = index + 1;
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith("//"))
                continue;

            if (names.FirstOrDefault(it => text.TrimEnd() == $"[{it}]") is { } name)
            {
                current = new Section(row, []);
                if (!sections.TryAdd(name, current))
                    throw new BakeException(file, $"[{name}] comes twice", row);
            }
            else if (current != null)
                current.lines.Add((row, text));
            else
                throw new BakeException(file, $"a heading such as [{names[0]}] must come first", row);
        }

        if (names.FirstOrDefault(name => !sections.ContainsKey(name)) is { } missing)
            throw new BakeException(file, $"there is no [{missing}]");
    }

    public Section this[string name] => sections[name];

    /// <summary>The lines under one heading. Rows are the file's, counted from 1.</summary>
    public sealed record Section(int headingRow, List<(int row, string text)> lines);
}
