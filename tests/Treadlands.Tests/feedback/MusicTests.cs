/*
 * Checks when music loads, fades, changes piece and stops. Each test switches the setting on and
 * then watches the one SoundSource beside the MusicController, whose clip and volume change as the
 * game runs.
 */
namespace Treadlands.Tests;

public sealed class MusicTests
{
    [Fact]
    public void nothingLoadsOrSoundsUntilMusicIsSwitchedOn() => Play.inMenu(game =>
    {
        game.recording = [];
        game.run(2);
        Assert.All(game.recording, frame => Assert.Equal(Vector2.Zero, frame));

        Settings.setMusicEnabled(true);
        game.step(2);
        // The setting alone gives no clip within two frames; sound is expected only after the
        // longer run below.
        Assert.Null(source(game).clip);
        game.run(2);
        Assert.Contains(game.recording, frame => frame.Length() > 0.01f);
    });

    [Fact]
    public void theMenuPieceFadesInOverFourSecondsEveryTimeItStarts() => Play.inMenu(game =>
    {
        game.framesPerSecond = 10;
        Settings.setMusicEnabled(true);
        var music = source(game);
        for (var round = 0; round < 2; round++)
        {
            game.runUntil(() => music.isPlaying, mostSeconds: 1);
            Assert.InRange(game.runUntil(() => music.volume == 1), 3.8f, 4.1f);
            // Waits for the piece to end, so that the second round proves the fade starts afresh.
            game.runUntil(() => !music.isPlaying, mostSeconds: music.clip!.seconds);
        }
    });

    [Fact]
    public void theGamePlaysAllFivePiecesAtTheirOwnVolumesAndNoneTwiceInARow() => Play.inArena(game =>
    {
        game.framesPerSecond = 10;
        Settings.setMusicEnabled(true);
        game.run(3);
        var music = source(game);
        var volumes = new Dictionary<AudioClip, float>();
        for (var round = 0; round < 25; round++)
        {
            var last = music.clip;
            // Jumps ahead in the piece so that it ends soon; the five seconds after it let the
            // next one start and reach its own volume.
            Mixer.skip(100);
            game.run(5);
            Assert.NotSame(last, music.clip);
            volumes[music.clip!] = music.volume;
        }
        // The dictionary is keyed by clip, so five values mean that five different pieces were
        // heard.
        Assert.Equal([0.15f, 0.35f, 0.35f, 0.35f, 0.5f], volumes.Values.Order());
    });

    [Fact]
    public void aPauseOrTheSettingStopsThePieceAndTheNextStartsFromSilence() => Play.inArena(game =>
    {
        Settings.setMusicEnabled(true);
        var music = source(game);
        // Both actions take true to interrupt and false to resume, which is why the setting is
        // passed inverted.
        foreach (var interrupt in new Action<bool>[] { game.loop.setPaused, off => Settings.setMusicEnabled(!off) })
        {
            game.runUntil(() => music.isPlaying && music.volume > 0.1f);
            interrupt(true);
            game.step();
            Assert.False(music.isPlaying);

            interrupt(false);
            game.runUntil(() => music.isPlaying, mostSeconds: 0.6f);
            // The volume had passed 0.1 before the interruption, so a value near zero shows that
            // the fade began again.
            Assert.InRange(music.volume, 0, 0.01f);
        }
    });

    private static SoundSource source(HeadlessGame game) => game.all<MusicController>().Single().obj.get<SoundSource>();
}
