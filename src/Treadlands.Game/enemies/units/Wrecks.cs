using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>A burnt-out tank, as scenery. Its turret lies at a different angle each time it is seen.</summary>
public class Tank01Broken : BaseBehaviour
{
    protected override void onStart()
    {
        obj.rotation = baseObj.rotation;
        scatter("top");
    }

    protected void scatter(string part) => obj.find(part).rotation = Instance.GET.random.Next(360);
}

public sealed class Tank01Broken2 : Tank01Broken
{
    protected override void onStart()
    {
        base.onStart();
        scatter("puddle");
    }
}
