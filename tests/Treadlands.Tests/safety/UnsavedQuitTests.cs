/*
 * Swaps the save folder for a plain file just before shutdown and checks that
 * DataFolder.whySavingFails, null while the game ran normally, names a cause afterwards.
 */
namespace Treadlands.Tests;

public sealed class UnsavedQuitTests
{
    [Fact]
    public void aQuitThatCannotSaveKeepsTheSystemsCauseForThePlayer()
    {
        using var folder = new SaveFolder();
        var path = folder.path;
        // Filled inside the run but asserted after it, by which time the finally block has put the
        // folder back.
        var (before, after) = ("", "");
        FreshProcess.run(() =>
        {
            var game = new HeadlessGame(path);
            try
            {
                game.startInArena();
                game.hold(ArrowKey.Up);
                game.run(1);
                before = DataFolder.whySavingFails ?? "none";
                // The folder is gone at the quit, and a file stands in its place.
                Directory.Move(path, path + ".moved");
                File.WriteAllText(path, "");
                game.loop.shutDown();
                after = DataFolder.whySavingFails ?? "none";
                game.takeErrors();
            }
            finally
            {
                DataFolder.release();
                // Directory.Move needs a free destination, so the file goes first.
                File.Delete(path);
                Directory.Move(path + ".moved", path);
            }
        });
        Assert.Equal("none", before);
        Assert.NotEqual("none", after);
    }
}
