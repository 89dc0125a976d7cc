namespace Treadlands.Game.Templates;

/// <summary>Undoes the turn that a record gives its object, so that the painted light still comes from the upper left.</summary>
public sealed class FixedFacing(float angle) : Component
{
    protected override void onStart() => obj.rotation = angle;
}
