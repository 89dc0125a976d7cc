namespace Treadlands.Tests;

/// <summary>An enemy that stands still, never fires and has plain hit points, so that its harm can be counted.</summary>
public static class Dummy
{
    public const float HP = 1000;

    public static BaseObj spawn(float cellsX, float cellsY)
    {
        var dummy = Arena.spawn(ObjFactory.PASSIVE_TARGET, cellsX, cellsY);
        dummy.hp = dummy.hpMax = HP;
        dummy.shield = dummy.shieldMax = 0;
        return dummy;
    }
}
