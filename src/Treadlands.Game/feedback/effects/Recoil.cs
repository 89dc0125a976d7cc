namespace Treadlands.Game.Feedback;

/// <summary>Throws a turret's picture back by so many points at each shot. The turret itself stays put.</summary>
public sealed class Recoil(float distance) : Component
{
    private const float RECOVERY_TIME = 0.22f;

    private float strength;

    public void kick() => strength = 1;

    protected override void onLateUpdate()
    {
        obj.get<SpriteRenderer>().worldOffset = obj.facing * (-distance * strength * strength);
        strength = MathF.Max(strength - Time.deltaTime / RECOVERY_TIME, 0);
    }
}
