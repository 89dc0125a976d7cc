/*
 * Registers a prefab for each aircraft. define pairs a unit type with a name, a Flight and the
 * places of its rotors; aircraft turns these into a body with a shadow, the unit component and one
 * spinning child per rotor. The name serves for both the prefab and its drawing, so the two must
 * match.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Enemies;

namespace Treadlands.Game.Templates;

/// <summary>Drones, the airship and the airplanes. They have no collider, and their shadows tell how high they fly.</summary>
public static class AircraftTemplates
{
    private const float ROTOR_DEGREES_PER_SECOND = 1100;

    // They push only along their nose, so they must turn within about a cell to get where they steer.
    private static readonly Flight DRONE = new(altitude: 11, damping: 9, angularDamping: 6);
    private static readonly Flight AIRSHIP = new(altitude: 24, damping: 2.8f, angularDamping: 2.2f);
    /// <summary>
    /// Without damping the body loses no speed or spin by itself.
    /// </summary>
    private static readonly Flight AIRPLANE = new(altitude: 20, damping: 0, angularDamping: 0);

    public static void define()
    {
        aircraft<Drone01>("drone-01", DRONE, rotorSize: 0.85f, (10, 11), (10, -11), (-10, 11), (-10, -11));
        aircraft<Drone02>("drone-02", DRONE, rotorSize: 1.25f, (-2, 15.5f), (-2, -15.5f));
        aircraft<DronePlaced01>("drone-placed-01", DRONE, rotorSize: 0.8f, (5, 11.5f), (5, -11.5f), (-13, 0));
        // No places are given, so the loop adds no rotors.
        aircraft<DronePlacedDemo>("drone-placed-demo", DRONE);
        aircraft<Airship01>("airship-01", AIRSHIP);
        aircraft<Airplane01>("airplane-01", AIRPLANE);
        aircraft<Airplane02>("airplane-02", AIRPLANE);
    }

    private static void aircraft<T>(string name, Flight flight, float rotorSize = 1, params (float x, float y)[] rotors)
        where T : Unit, new() =>
        Template.define($"prefabs/{name}", o =>
        {
            o.sprite($"units/{name}", Layer.AIRCRAFT).shadow(Layer.AIR_SHADOWS, flight.altitude, opacity: 0.22f);
            o.dynamicBody(mass: 1, flight.damping, flight.angularDamping).with(new T());
            foreach (var (x, y) in rotors)
            {
                // The angle depends on x, so rotors in front and behind don't start alike: x of 10
                // gives 70 degrees, -10 gives -70. The sign of y sets the spin, so left and right
                // turn opposite ways; y of 0 counts as positive.
                new SceneObject("rotor", o).at(x, y, angle: 7 * x)
                    .detail("units/rotor", Layer.AIRCRAFT, size: rotorSize)
                    .with(new Rotator { speed = MathF.CopySign(ROTOR_DEGREES_PER_SECOND, y) });
            }
        });

    private sealed record Flight(float altitude, float damping, float angularDamping);
}
