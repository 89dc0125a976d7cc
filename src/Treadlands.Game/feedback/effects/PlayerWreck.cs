using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The player's tank burning out, for as long as the camera waits for it to come back.</summary>
public sealed class PlayerWreck() : FadingEffect(2.4f, FADE_TIME)
{
    private const float FADE_TIME = 0.4f;

    // Points and degrees a second, per second of flight that is left.
    private const float TURRET_SPEED = 230;
    private const float TURRET_SPIN = 1300;

    private const float FLIGHT_TIME = 0.8f;

    /// <summary>Degrees from the hull's heading.</summary>
    private const float FLIGHT_ANGLE = 140;

    /// <summary>How much larger the turret looks at the top of its flight.</summary>
    private const float FLIGHT_GROWTH = 0.7f;

    private static readonly PrefabCache PREFAB = new("prefabs/player-wreck");

    private SceneObject turret => field ??= obj.find("turret");

    private bool hasLanded;

    public static void create(SceneObject hull) => PREFAB.instantiate(hull.x, hull.y, hull.rotation);

    /// <summary>What is left of a tank that was lost before the game started: the turret lies where it fell, and nothing burns.</summary>
    public static void createBurntOut(SceneObject hull)
    {
        if (PREFAB.instantiate<PlayerWreck>(hull.x, hull.y, hull.rotation) is not { } wreck)
            return;
        wreck.obj.get<ParticleSystem>().stop();
        wreck.hasLanded = true;
        // The whole flight in one go: speed and spin fall evenly to nothing.
        var flight = FLIGHT_TIME * FLIGHT_TIME / 2;
        wreck.turret.localPosition += Geometry.direction(FLIGHT_ANGLE) * TURRET_SPEED * flight;
        wreck.turret.localRotation += TURRET_SPIN * flight;
    }

    protected override void animate()
    {
        base.animate();
        if (hasLanded)
            return;

        var flightLeft = MathF.Max(FLIGHT_TIME - (lifetimeMax - lifetime), 0);
        turret.localPosition += Geometry.direction(FLIGHT_ANGLE) * TURRET_SPEED * flightLeft * Time.deltaTime;
        turret.localRotation += TURRET_SPIN * flightLeft * Time.deltaTime;
        turret.localScale = new Vector2(1 + FLIGHT_GROWTH * float.SinPi(flightLeft / FLIGHT_TIME));
    }
}
