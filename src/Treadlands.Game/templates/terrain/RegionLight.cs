namespace Treadlands.Game;

/// <summary>The light of the region in view, over the ground and all that stands on it. It changes in a second or two.</summary>
public sealed class RegionLight : Renderer
{
    /// <summary>The share of the way to the new light covered in a second.</summary>
    private const float CHANGE = 1.5f;

    private static readonly Sprite FILL = Resources.sprite("terrain/sky/light");
    private static readonly Sprite SHADE = Resources.sprite("ui/vignette");

    private Color wash = Color.CLEAR, shade = Color.CLEAR;

    protected override void onStart()
    {
        base.onStart();
        (wash, shade) = (RegionLook.at(obj.position).wash, RegionLook.at(obj.position).shade);
    }

    protected override void onUpdate()
    {
        var look = RegionLook.at(obj.position);
        var step = 1 - MathF.Exp(-CHANGE * Time.unscaledDeltaTime);
        (wash, shade) = (Color.lerp(wash, look.wash, step), Color.lerp(shade, look.shade, step));
    }

    protected override void draw(in WorldPainter painter)
    {
        var view = Instance.GET.camEdgesTracker;
        var size = new Vector2(view.width, view.height);
        if (wash.a > 0.005f)
            painter.draw(FILL, obj.position, Vector2.UnitX, size / FILL.bounds.size, wash);
        if (shade.a > 0.005f)
            painter.draw(SHADE, obj.position, Vector2.UnitX, size / SHADE.bounds.size, shade);
    }
}
