using Treadlands.Game.Feedback;

namespace Treadlands.Game.Templates;

/// <summary>Parts that the templates of vehicles and towers share.</summary>
public static class UnitParts
{
    /// <summary>Adds a turret, with the shadow that lifts it off whatever it stands on, and answers it.</summary>
    public static SceneObject addTurret(this SceneObject owner, string sprite, string name = "top") =>
        new SceneObject(name, owner)
            .detail(sprite, Layer.TURRETS).shadow(Layer.TURRETS - 1, distance: 2)
            .with(new Recoil(distance: 3));
}
