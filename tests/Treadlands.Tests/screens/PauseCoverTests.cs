/*
 * Pauses the game in the menu, game and map scenes in turn and compares the brightness of the
 * rendered picture before, during and after the pause.
 */
namespace Treadlands.Tests;

public class PauseCoverTests
{
    [Fact]
    public void aPausedGameDimsEveryScenesPictureAndSaysWhyUntilItGoesOn() => Play.inMenu(game =>
    {
        // Beside the word in the middle, the outer quarters, where every scene has buttons.
        float light()
        {
            var picture = game.picture();
            // i % width is the column: in a picture 960 wide, columns below 240 or above 720
            // count.
            return (float)picture.pixels.Where((_, i) => Math.Abs(i % picture.width - picture.width / 2) > picture.width / 4)
                .Average(pixel => pixel.r + pixel.g + pixel.b);
        }

        string[] scenes = [ScenesTracker.MENU, ScenesTracker.GAME, ScenesTracker.MAP];
        foreach (var scene in scenes)
        {
            Scenes.load(scene);
            game.run(1);
            var running = light();

            game.loop.setPaused(true);
            game.step();
            Assert.True(light() < 0.6f * running, scene);
            Assert.True(game.shows(Texts.pausedTitle) && game.shows(Texts.pausedHint), scene);
            if (Environment.GetEnvironmentVariable("TREADLANDS_PICTURES") is { } folder)
                game.savePicture(Path.Combine(folder, $"paused-{scene}.png"));

            game.loop.setPaused(false);
            game.step();
            // The scene has moved on since the first measurement, so a tenth of difference is
            // allowed.
            Assert.Equal(running, light(), tolerance: 0.1f * running);
        }
    });
}
