namespace Treadlands.Game.Objects;

/// <summary>Swells and shrinks its object. Neighbours are out of step, since the phase comes from the place.</summary>
public sealed class Pulse(Vector2 amplitude, float period) : Component
{
    private float phase;

    public Pulse(float amplitude, float period) : this(new Vector2(amplitude), period) { }

    protected override void onStart() => phase = (obj.x * 0.013f + obj.y * 0.029f) % 2;

    protected override void onUpdate()
    {
        phase = (phase + 2 * Time.deltaTime / period) % 2;
        obj.localScale = Vector2.One + amplitude * float.SinPi(phase);
    }
}
