/*
 * Moves short-lived scenery and removes it when its time is up. The static create methods place a
 * prefab by start point and angle; from then on FlyOver turns it, moves it and sets its
 * transparency each frame until the lifetime has passed.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Enemies;

/// <summary>Something harmless, with no record, that fades in, flies the way it faces and fades out.</summary>
public abstract class FlyOver(float lifetimeMax, float cellsPerSecond, float angleSpeed = 0) : Component
{
    private const float TIME_TO_APPEAR = 0.3f;

    private SpriteRenderer render = null!;
    private float lifetime;

    protected override void onStart()
    {
        render = obj.get<SpriteRenderer>();
        // Hidden at once, so it does not flash at full strength before the first update.
        render.alpha = 0;
    }

    protected override void onUpdate()
    {
        lifetime += Time.deltaTime;
        RotatorBase.turn(obj, angleSpeed);
        // Uses the facing after this frame's turn, so a turning object flies a curve.
        obj.position += obj.facing * (cellsPerSecond * CELL * Time.deltaTime);
        render.alpha = Fade.inAndOut(lifetime, lifetimeMax, TIME_TO_APPEAR);
        if (lifetime > lifetimeMax)
            obj.destroy();
    }
}

public sealed class AirplaneAirforce() : FlyOver(lifetimeMax: 2.5f, cellsPerSecond: 8)
{
    private static readonly PrefabCache PREFAB = new("prefabs/airplane-airforce");

    public static void create(Vector2 start, float angle) => PREFAB.instantiate(start.X, start.Y, angle);
}

/// <summary>
/// The side is drawn anew for each bird. It covers about 6 * 3.5 = 21 cells in its life.
/// </summary>
public sealed class Bird01() : FlyOver(lifetimeMax: 6, cellsPerSecond: 3.5f, angleSpeed: ProjectUtils.nextBool() ? -10 : 10)
{
    private static readonly PrefabCache PREFAB = new("prefabs/bird-01");

    public static void create(Vector2 start, float angle) => PREFAB.instantiate(start.X, start.Y, angle);
}
