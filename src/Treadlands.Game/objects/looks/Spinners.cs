using Treadlands.Game.Core;

namespace Treadlands.Game.Objects;

/// <summary>A spinning part of a decorative building; its pace is in degrees a second, counter-clockwise.</summary>
public abstract class Spinner : Component
{
    protected virtual float pace => 90;

    protected override void onUpdate() => RotatorBase.turn(obj, pace);
}

public sealed class Prop : Spinner;

public sealed class Ventil : Spinner;

public sealed class Ventil02 : Spinner
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float speed = 50;

    protected override float pace => -speed;
}
