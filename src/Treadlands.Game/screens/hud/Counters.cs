using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>Shows one of the player's numbers on its object's label, writing it only when it has changed.</summary>
public abstract class Counter(Func<Player, int> read) : Component
{
    private int prevAssigned = -1;

    protected override void onUpdate()
    {
        var value = read(Instance.GET.player);
        if (value == prevAssigned)
            return;
        prevAssigned = value;
        obj.get<Label>().text = value.ToString();
    }
}

public sealed class ResPrinter() : Counter(player => player.resources);
public sealed class TechPrinter() : Counter(player => player.technology);
public sealed class ArtifactsPrinter() : Counter(player => player.artifacts.Count);
public sealed class BossesCntPrinter() : Counter(player => player.defeatedBosses.Count);
public sealed class LvlPrinter() : Counter(player => player.lvl);
