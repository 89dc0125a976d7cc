/*
 * Checks which sounds are created, which clips are decoded, and how loud the recorded result is on
 * each side. createIfNeeded returns null when a sound is not wanted, and otherwise an object that
 * removes itself when it ends. The view's centre serves as a place that can be heard.
 */
namespace Treadlands.Tests;

public class SoundTests
{
    [Fact]
    public void aWorldSoundNeedsTheViewAndTheSettingAndEndsByItself() => Play.inArena(game =>
    {
        var (x, y) = (view.getCamWorldX(), view.getCamWorldY());
        // The very edge of the view already counts as outside it.
        Assert.Null(LaserSound.createIfNeeded(view.right, y));

        var sound = LaserSound.createIfNeeded(x, y)!;
        game.step();
        Assert.True(sound.get<SoundSource>().isPlaying);
        Assert.Equal(0.5f, game.runUntil(() => !sound.exists()), tolerance: 0.04f);

        Settings.setSoundsEnabled(false);
        Assert.Null(LaserSound.createIfNeeded(x, y));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void onlyTheSevenCommonestClipsAreDecodedAtTheStartAndOnlyWithSoundsOn(bool isOn) => Play.run(game =>
    {
        // Must come before the arena starts, since the early decoding depends on it.
        Settings.setSoundsEnabled(isOn);
        game.startInArena();
        string[] commonest =
        [
            TakeSound.clipPath, DestroySound01.clipPath, ShootSound01.clipPath, ShootSound02.clipPath, ShootSound08.clipPath,
            ShootSound09.clipPath, RocketLaunchSound.clipPath,
        ];
        Assert.Equal(isOn ? commonest.Order() : [], Resources.clipsAskedFor.Order());

        // Any other is decoded when first asked for, away from the frame, and heard as soon as it is ready.
        var sound = LaserSound.createIfNeeded(view.getCamWorldX(), view.getCamWorldY());
        Assert.Equal(isOn, sound != null);
        Assert.Equal(isOn, Resources.clipsAskedFor.Contains(LaserSound.clipPath));
        if (sound != null)
            Assert.Contains(true, game.watch(0.5f, () => sound.get<SoundSource>().isPlaying));
    });

    [Fact]
    public void theMenuMutesTheWorldButItsClickCarriesIntoTheGame() => Play.inMenu(game =>
    {
        Assert.Null(ShootSound01.createIfNeeded(view.getCamWorldX(), view.getCamWorldY()));

        game.click("Play");
        Assert.Equal(ScenesTracker.GAME, Scenes.current);
        // The click was made in the menu and must outlive the change of scene, then end by itself
        // within a second.
        Assert.Single(game.all<ClickSound>());
        game.run(1);
        Assert.Empty(game.all<ClickSound>());
    });

    [Theory]
    [InlineData(-4)]
    [InlineData(4)]
    public void aFightToOneSideIsLouderInThatEarAndAClickIsHeardInTheMiddle(float cellsX) => Play.inArena(game =>
    {
        var enemy = Arena.spawn(ObjFactory.TANK_02, cellsX, 0);
        game.recording = [];
        game.runUntil(() => enemy.isDeath, mostSeconds: 20);
        game.run(1);
        var (left, right) = power(game.recording);
        // The tank's own gun is in the middle; the enemy's, its hits on the tank and its wreck are at its side.
        var louderOnItsSide = 10 * Math.Log10(cellsX < 0 ? left / right : right / left);
        Assert.InRange(louderOnItsSide, 1, 10);

        game.recording = [];
        ClickSound.createIfNeeded();
        game.run(0.2f);
        // Without this, a silent recording would pass the comparison of the two sides below.
        Assert.True(power(game.recording).left > 0);
        Assert.All(game.recording, frame => Assert.Equal(frame.X, frame.Y));
    });

    /// <summary>
    /// Sums of squares, not averages: both sides have the same number of frames, so the count
    /// cancels in the ratio.
    /// </summary>
    private static (double left, double right) power(List<Vector2> frames) =>
        (frames.Sum(frame => (double)frame.X * frame.X), frames.Sum(frame => (double)frame.Y * frame.Y));
}
