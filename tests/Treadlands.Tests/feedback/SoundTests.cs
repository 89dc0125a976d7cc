namespace Treadlands.Tests;

public class SoundTests
{
    [Fact]
    public void aWorldSoundNeedsTheViewAndTheSettingAndEndsByItself() => Play.inArena(game =>
    {
        var (x, y) = (view.getCamWorldX(), view.getCamWorldY());
        Assert.Null(LaserSound.createIfNeeded(view.right, y));

        var sound = LaserSound.createIfNeeded(x, y)!;
        game.step();
        Assert.True(sound.get<SoundSource>().isPlaying);
        Assert.Equal(0.5f, game.runUntil(() => !sound.exists()), tolerance: 0.04f);

        Settings.setSoundsEnabled(false);
        Assert.Null(LaserSound.createIfNeeded(x, y));
    });

    [Fact]
    public void theMenuMutesTheWorldButItsClickCarriesIntoTheGame() => Play.inMenu(game =>
    {
        Assert.Null(ShootSound01.createIfNeeded(view.getCamWorldX(), view.getCamWorldY()));

        game.click("Play");
        Assert.Equal(ScenesTracker.GAME, Scenes.current);
        Assert.Single(game.all<ClickSound>());
        game.run(1);
        Assert.Empty(game.all<ClickSound>());
    });
}
