/*
 * Registers the player's vehicle, a prefab for each hull type and one for each turret weapon.
 * define() is the entry, and hull() and turret() build both the parts of the whole vehicle and the
 * separate prefabs, so a change to either shows in both. The art paths are made from the hull type
 * or weapon id alone.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.PlayerTank;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Templates;

/// <summary>The player's tank, and the hulls and turrets that it can be fitted with.</summary>
public static class PlayerTemplates
{
    /// <summary>The cleats of every tread are a tenth of a cell apart.</summary>
    private const float CLEATS_PER_CELL = 10;

    /// <summary>How strongly the hull shows through the fire, smoke and leaves above it. The turret is never covered.</summary>
    private static readonly Color SHOWING_THROUGH = Color.WHITE.withAlpha(0.72f);

    /// <summary>
    /// Sequence includes its end, so T07 is counted. The step of 1 fits only while the constants
    /// are consecutive integers.
    /// </summary>
    public static IEnumerable<int> hullTypes => Enumerable.Sequence(PlayerTankType.T01, PlayerTankType.T07, step: 1);
    public static IEnumerable<int> turretIds => WeaponCatalogue.turretWeapons.Select(weapon => weapon.id);

    public static string hullArt(int type) => $"player/hull-{type}";

    public static string turretArt(int weaponId) => $"player/turret-{weaponId}";

    public static void define()
    {
        Template.define("prefabs/player-vehicle", o => o
            .with(new PlayerVehicle())
            .child("tank-player-01", c => hull(c, PlayerTankType.T01))
            .child("tank-player-top-40", c => turret(c, WeaponId.TOP_GUN_50, recoil: 0)));

        foreach (var type in hullTypes)
            Template.define($"prefabs/player-bottom/player-bottom-{type}", o => hull(o, type));
        // The ! relies on turretWeapons holding only weapons that have a turret.
        foreach (var weapon in WeaponCatalogue.turretWeapons)
            Template.define(weapon.turret!.templatePath, o => turret(o, weapon.id, weapon.turret.recoil));
    }

    /// <summary>
    /// Hull and tread are drawn twice, solid at the hull layer and at 72% opacity at the player
    /// layer, with the tread one layer higher each time. The tread child has to be added before
    /// TrackActive01, because o.find("tread") runs when the chain reaches it.
    /// </summary>
    private static void hull(SceneObject o, int type) => o
        .sprite(hullArt(type), Layer.HULLS).shadow(Layer.SHADOWS)
        .detail(hullArt(type), Layer.PLAYER, SHOWING_THROUGH)
        .detail("fx/glow", Layer.SHADOWS - 1, Resources.color("player-light").withAlpha(0.25f), size: 1.7f, additive: true)
        .child("tread", tread => tread
            .detail($"player/tread-{type}", Layer.HULLS + 1).detail($"player/tread-{type}", Layer.PLAYER + 1, SHOWING_THROUGH))
        .with(TrackPrint.treads(offset: 15.5f, width: 10))
        .dynamicBody(mass: 1, damping: 8, angularDamping: 15).circle(22)
        .with(new TrackActive01 { trackObj = o.find("tread"), oneTrackMult = CLEATS_PER_CELL })
        .with(new PlayerMovement());

    private static void turret(SceneObject o, int weaponId, float recoil) => o
        .sprite(turretArt(weaponId), Layer.PLAYER + 3).shadow(Layer.PLAYER + 2, distance: 2).with(new Recoil(recoil));
}
