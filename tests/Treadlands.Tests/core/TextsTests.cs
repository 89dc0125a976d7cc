/*
 * Checks which language the menu picks, that no two keys share a text, and that the Russian texts
 * match the English ones in coverage and digits.
 */
namespace Treadlands.Tests;

public class TextsTests
{
    [Theory]
    [InlineData("ru", "ИГРАТЬ")]
    [InlineData("uk", "PLAY")]
    public void theMenuSpeaksRussianOnlyOnARussianSystem(string language, string playButton) => Play.run(game =>
    {
        game.host.language = language;
        game.start(ScenesTracker.MENU);
        Assert.True(game.shows(playButton));
    });

    [Fact]
    public void everyKeyHasATextOfItsOwn() => Play.run(_ =>
    {
        // With each field holding its own name, two keys that read the same field return equal
        // strings and fail the check.
        foreach (var field in typeof(Texts).GetFields())
            field.SetValue(null, field.Name);
        Assert.Distinct(Enum.GetValues<TextKey>().Select(TextsManager.get));
    });

    [Fact]
    public void everyTextIsTranslatedAndKeepsItsNumbers() => FreshProcess.run(() =>
    {
        // The English texts are copied first, because overrideTexts writes over the same static
        // fields.
        var english = typeof(Texts).GetFields().ToDictionary(field => field, field => (string)field.GetValue(null)!);
        TextsRu.overrideTexts();
        foreach (var (field, text) in english.Where(entry => entry.Value is not ("HP" or ".")))
        {
            var russian = (string)field.GetValue(null)!;
            // One Cyrillic letter is enough, so names in Latin script may stay within a text.
            Assert.True(russian.Any(letter => letter is >= 'А' and <= 'я'), field.Name + " is not Russian");
            Assert.Equal(text.Where(char.IsDigit), russian.Where(char.IsDigit));
            // Texts are joined with numbers by concatenation, so a placeholder would show as it is.
            Assert.False(text.Contains('{') || russian.Contains('{'), field.Name + " carries a placeholder");
        }
    });
}
