/*
 * Plays at random for 150 seconds, then for 30 more on the same save folder, so the second run
 * starts from what the first left there.
 */
namespace Treadlands.Tests;

public class MonkeyTests
{
    [Theory]
    [ClassData(typeof(Seeds))]
    public void randomPlayRaisesNoErrorAndLeavesASaveThatPlaysOn(int seed)
    {
        using var folder = new SaveFolder();
        foreach (var seconds in new[] { 150, 30 })
        {
            Play.run(game =>
            {
                game.host.seedWith(seed * 1000);
                game.host.language = seed % 2 == 0 ? "ru" : "en";
                game.startInArena(plan: Monkey.PLAYGROUND);
                (player.resources, player.technology, player.lvl) = (20_000, 20_000, 12);
                // Multiplying gives each run its own sequence: seed 2 plays with 300, then 60.
                new Monkey(game, seed * seconds).play(seconds);
            }, folder);
        }
    }
}
