using Treadlands.Desktop;

namespace Treadlands.Tests;

public class ButtonEchoesTests
{
    /// <summary>What the window received for one quick click on X11, in nanoseconds: its press and release, twice.</summary>
    private static readonly (bool down, ulong at)[] echoedTap =
        [(true, 6_325_396_290), (false, 6_325_685_231), (true, 6_325_894_573), (false, 6_325_924_219)];

    [Fact]
    public void aTapDeliveredTwiceIsOneClickAndADoubleClickStaysTwo() => Play.inArena(game =>
    {
        player.lvl = 3;
        game.run(0.5f);
        var echoes = new ButtonEchoes();
        void deliver(IEnumerable<(bool down, ulong at)> events)
        {
            Input.reportPointer(game.element("Build Mode").get<UiRect>().screenPosition);
            foreach (var (down, at) in events)
            {
                if (!echoes.isEcho(down, at))
                    Input.reportButton(down);
            }
            game.run(0.5f);
        }

        deliver(echoedTap);
        Assert.True(Instance.GET.buildController.buidModeEnabled);

        // Once more: one click each time, so off again.
        deliver(echoedTap.Select(e => (e.down, e.at + 1_000_000_000)));
        Assert.False(Instance.GET.buildController.buidModeEnabled);

        // A person's quickest double click, its presses 60 ms apart, is two clicks.
        var later = 10_000_000_000ul;
        (bool, ulong)[] doubleClick = [(true, later), (false, later + 20_000_000), (true, later + 60_000_000), (false, later + 80_000_000)];
        Assert.DoesNotContain(true, doubleClick.Select(e => echoes.isEcho(e.Item1, e.Item2)));
    });
}
