/*
 * Registers ground mines, mine turrets, the strike plane and the bird, along with the objects that
 * belong to them. The turrets share turret<T>, which gives them a closed and an open look; the
 * rest are built in place.
 */
using Treadlands.Game.Enemies;
using Treadlands.Game.Objects;

namespace Treadlands.Game.Templates;

/// <summary>Mines, mine turrets, and what flies over.</summary>
public static class TrapTemplates
{
    public static void define()
    {
        Template.define("prefabs/map-mine", o => o.sprite("traps/mine", Layer.PICK_UPS).with(new MapMine()));
        Template.define("prefabs/map-mine-smoke", o => o.sprite("traps/smoke-mine", Layer.PICK_UPS).with(new MapMineSmoke()));
        turret<MapMineGun>("map-mine-gun", "gun", "map-mine-gun-opened");
        turret<MapMineGunPlayer>("map-mine-gun-player", "player-gun", "map-mine-gun-opened");
        turret<MapMineRocket>("map-mine-rocket", "rocket", "map-mine-rocket-opened");

        // Has only a behaviour and no sprite, so there is nothing to see on the map.
        Template.define("prefabs/map-mine-air-strike", o => o.with(new MapMineAirStrike()));
        Template.define("prefabs/airplane-airforce", o => o
            .sprite("traps/strike-plane", Layer.AIRCRAFT + 5).shadow(Layer.AIR_SHADOWS, distance: 34, opacity: 0.2f)
            .with(new AirplaneAirforce()));

        Template.define("prefabs/bird-pusher-01", o => o.with(new BirdPusher01()));
        // The wings lie one layer under the body and pulse on the y axis only, which reads as
        // flapping. Their shadow repeats the body's distance and opacity, so that the two stay
        // together.
        Template.define("prefabs/bird-01", o => o
            .sprite("traps/bird", Layer.AIRCRAFT + 1).shadow(Layer.AIR_SHADOWS, distance: 22, opacity: 0.16f)
            .child("wings", wings => wings
                .detail("traps/bird-wings", Layer.AIRCRAFT, size: 0.85f).shadow(Layer.AIR_SHADOWS, distance: 22, opacity: 0.16f)
                .with(new Pulse(new Vector2(0, 0.35f), period: 0.4f)))
            .with(new Bird01()));
    }

    /// <summary>
    /// The child's name is passed in because it does not follow from the template name:
    /// "map-mine-gun-player" also uses "map-mine-gun-opened". The closed sprite is on the object
    /// itself, and only the open one casts a shadow.
    /// </summary>
    private static void turret<T>(string name, string art, string openedChild) where T : MineTurret, new() =>
        Template.define($"prefabs/{name}", o => o
            .sprite($"traps/{art}-closed", Layer.PICK_UPS)
            .child(openedChild, opened => opened.sprite($"traps/{art}-open", Layer.PICK_UPS).shadow(Layer.SHADOWS))
            .with(new T()));
}
