namespace Treadlands.Engine;

/// <summary>A picture that the host keeps on its device for as long as frames use it.</summary>
public sealed class Texture(int width, int height, bool isSmooth, Func<IEnumerable<TexturePatch>> contents)
{
    public readonly int width = width;
    public readonly int height = height;

    /// <summary>Filtered, or else drawn as crisp squares.</summary>
    public readonly bool isSmooth = isSmooth;

    /// <summary>What to upload when the host first meets the texture.</summary>
    public readonly Func<IEnumerable<TexturePatch>> contents = contents;

    /// <summary>What has changed since; the host uploads these and empties the list.</summary>
    public readonly List<TexturePatch> changes = [];
}
