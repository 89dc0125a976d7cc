/*
 * Builds the templates and takes object kinds through spawning, death, resurrection and removal in
 * the arena, so that a broken stage shows up as an exception or a logged error.
 */
namespace Treadlands.Tests;

public class EveryTemplateTests
{
    /// <summary>A builder throws at a sprite, colour, clip or child that does not exist.</summary>
    [Fact]
    public void everyTemplateBuilds() => Play.inArena(_ =>
        Assert.All(Template.paths, path => Template.find(path)!.instantiate(Arena.CENTRE.X, Arena.CENTRE.Y).destroy()));

    [Fact]
    public void everyKindOfObjectAppearsLivesDiesAndLeaves() => Play.inArena(game =>
    {
        // The kinds share one game, so each is removed and its logged errors are taken before the
        // next, which ties an error to its code.
        foreach (var code in ObjFactory.allKinds.Select(kind => kind.code).Where(code => code != ObjFactory.PLAYER))
        {
            var record = Arena.spawn(code, 6, 3);
            Assert.True(record.sceneObject != null, code);
            game.step(6);
            HitController.hit(1e9f, record, DamageOwner.EMPTY);
            game.step(2);
            LifeController.resurrect(record);
            game.step(2);
            record.removeFromCurrentChunk();
            record.destroy();
            game.step();
            Assert.Empty(game.takeErrors().Select(error => $"{code}: {error}"));
        }
    });
}
