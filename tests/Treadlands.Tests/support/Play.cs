namespace Treadlands.Tests;

/// <summary>Runs a script against the real game in a fresh process. Any error that it did not take fails the test.</summary>
public static class Play
{
    /// <summary>The script gets the game before its first scene, to set the machine up; then the game quits in order.</summary>
    public static void run(Action<HeadlessGame> script, SaveFolder? folder = null)
    {
        using var ownFolder = folder == null ? new SaveFolder() : null;
        var path = (folder ?? ownFolder!).path;
        FreshProcess.run(() =>
        {
            var game = new HeadlessGame(path);
            try
            {
                script(game);
                game.loop.shutDown();
            }
            catch (Exception e) when (game.takeErrors() is [_, ..] errors)
            {
                throw new InvalidOperationException($"The test failed after the game logged:\n{string.Join('\n', errors)}", e);
            }
            finally
            {
                // Even a failed run lets the next one on its folder start.
                DataFolder.release();
            }
            if (game.takeErrors() is [_, ..] unexpected)
                Assert.Fail($"The game logged:\n{string.Join('\n', unexpected.Distinct())}");
        });
    }

    /// <summary>In the game scene, on the empty field of the <see cref="Arena"/>.</summary>
    public static void inArena(Action<HeadlessGame> script, SaveFolder? folder = null) => run(game =>
    {
        game.startInArena();
        script(game);
    }, folder);

    /// <summary>In the menu, once it takes clicks.</summary>
    public static void inMenu(Action<HeadlessGame> script, SaveFolder? folder = null) => run(game =>
    {
        game.start(ScenesTracker.MENU);
        game.run(0.5f);
        script(game);
    }, folder);

    /// <summary>In a scene with nothing but a camera, for the engine's own tests.</summary>
    public static void inEmptyScene(Action<HeadlessGame> script, SaveFolder? folder = null) => run(game =>
    {
        Scenes.define("Empty", () => new SceneObject("camera").with(new Camera { orthographicSize = 360 }));
        game.start("Empty");
        script(game);
    }, folder);
}
