/*
 * Runs a headless game with one shipped file cut to half its length or removed, and checks what
 * the player is told. A damaged font, atlas, palette or region must stop the game with a one-line
 * message naming the file, and the saves must stay as they were. A damaged sound must only leave
 * one logged error. The first test sets captured locals inside FreshProcess.run and asserts on
 * them afterwards; the second asserts inside Play.run.
 */
namespace Treadlands.Tests;

public sealed class DamagedShippedFileTests
{
    private static readonly byte[] PREFERENCES = """{"tip_01": 1, "coins": 1234}"""u8.ToArray();

    [Theory]
    [InlineData("assets/fonts/Roboto-Medium.ttf", ScenesTracker.MENU, false)]
    [InlineData("assets/fonts/Roboto-Bold.ttf", ScenesTracker.MENU, true)]
    [InlineData("assets/art/atlas.txt", ScenesTracker.MENU, false)]
    [InlineData("assets/art/atlas.rgba.gz", ScenesTracker.MENU, false)]
    [InlineData("assets/art/palette.txt", ScenesTracker.MENU, false)]
    [InlineData("assets/regions/10_10.png", ScenesTracker.GAME, false)]
    [InlineData("assets/regions/g10_10.png", ScenesTracker.GAME, true)]
    public void aFileOfTheGameCutShortOrMissingStopsItWithItsNameAndLeavesTheSavesAsTheyWere(string file, string scene, bool missing)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.pathOf("prefs.json"), PREFERENCES);
        var path = folder.path;
        var said = "";
        var framesDrawn = 0;
        FreshProcess.run(() =>
        {
            var whole = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, file));
            // Stays null if the constructor throws, so the finally block skips shutDown but still
            // releases the data folder.
            HeadlessGame? game = null;
            try
            {
                game = new HeadlessGame(path, host =>
                {
                    if (missing)
                        host.removeShippedFile(file);
                    else
                        host.replaceShippedFile(file, whole[..(whole.Length / 2)]);
                });
                game.start(scene);
                // The counter lives outside the lambda, so it keeps the number of frames finished
                // before the exception. With no exception it reaches 120 and said stays empty,
                // which fails the assertions below.
                for (; framesDrawn < 120; framesDrawn++)
                {
                    game.step();
                    game.picture();
                }
            }
            catch (Exception e) when (DamagedFileException.within(e) is { } damage)
            {
                said = damage.Message;
            }
            finally
            {
                game?.loop.shutDown();
                DataFolder.release();
            }
        });
        // Cuts off the detail that follows in brackets, leaving only the fixed wording and the
        // file's name.
        Assert.Equal($"The game's file {file} is damaged or missing", said.Split(" (")[0]);
        Assert.EndsWith("Please reinstall the game.", said);
        Assert.DoesNotContain('\n', said);
        // A region that could not be read is never played without: the game stops before a second of play.
        Assert.InRange(framesDrawn, 0, 60);
        Assert.Equal(PREFERENCES, File.ReadAllBytes(folder.pathOf("prefs.json")));
        Assert.DoesNotContain("world_save_v2.json", folder.files);
    }

    [Fact]
    public void aSoundThatCannotBeDecodedIsSilenceNamedOnce()
    {
        Play.run(game =>
        {
            var whole = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets/sounds/click.opus"));
            game.host.replaceShippedFile("assets/sounds/click.opus", whole[..(whole.Length / 2)]);
            // Asks twice on purpose: both calls must give an equal clip, and the single error
            // below shows that the second logged nothing.
            Assert.Equal(Resources.clip("sounds/click"), Resources.clip("sounds/click"));
            var said = game.takeErrors();
            Assert.Equal("The game's file assets/sounds/click.opus is damaged or missing", Assert.Single(said).Split(" (")[0]);
            Assert.Null(DamagedFileException.found);
        });
    }
}
