using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>The light of the region in view, over the ground and all that stands on it. It changes in a second or two.</summary>
public sealed class RegionLight : Renderer
{
    /// <summary>The share of the way to the new light covered in a second.</summary>
    private const float CHANGE = 1.5f;

    private static readonly Sprite FILL = Resources.sprite("terrain/sky/light");
    private static readonly Sprite SHADE = Resources.sprite("ui/vignette");

    /// <summary>A view that moves farther in a frame has jumped, as to a respawn, and takes the new light at once.</summary>
    private const float JUMP = 10 * Cell.POINTS_IN_CELL;

    private Color wash, shade;
    private Vector2 lastPosition = new(float.MaxValue);

    protected override void onUpdate()
    {
        var look = RegionLook.at(obj.position);
        var hasJumped = Vector2.Distance(obj.position, lastPosition) > JUMP;
        var step = hasJumped ? 1 : 1 - MathF.Exp(-CHANGE * Time.unscaledDeltaTime);
        (wash, shade) = (Color.lerp(wash, look.wash, step), Color.lerp(shade, look.shade, step));
        lastPosition = obj.position;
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
