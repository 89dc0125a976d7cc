using Treadlands.Game.Core;

namespace Treadlands.Game.Templates;

/// <summary>What a label says: a string as it stands, or the text of a key in the player's language.</summary>
public readonly record struct Caption(string text, TextKey? key)
{
    public static implicit operator Caption(string text) => new(text, null);
    public static implicit operator Caption(TextKey key) => new("", key);
}
