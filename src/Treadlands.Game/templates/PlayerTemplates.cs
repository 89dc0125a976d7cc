namespace Treadlands.Game;

/// <summary>The player's tank.</summary>
public static class PlayerTemplates
{
    public static void define() => Template.define("prefabs/player-vehicle", o => o
        .with(new PlayerVehicle())
        .child("tank-player-01", hull)
        .child("tank-player-top-40", top => top.sprite("player/turret-1", Layer.TURRETS).shadow(Layer.TURRETS - 1, distance: 2)));

    private static void hull(SceneObject obj) => obj
        .sprite("player/hull-1", Layer.HULLS).shadow(Layer.SHADOWS)
        .child("tread", tread => tread.detail("player/tread-1", Layer.HULLS + 1))
        .dynamicBody(mass: 1, damping: 8, angularDamping: 15).circle(22)
        .with(new TrackActive01 { trackObj = obj.find("tread"), oneTrackMult = 10 })
        .with(new PlayerMovement());
}
