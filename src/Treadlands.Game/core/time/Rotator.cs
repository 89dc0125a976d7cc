namespace Treadlands.Game.Core;

/// <summary>Spins its own object.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 180;

    protected override void onUpdate() => RotatorBase.turn(obj, speed);
}
