using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>The virtual stick: a base where the steering touch began, and a knob pulled the way that the tank goes.</summary>
public sealed class ControlCircleController : Component
{
    // Of the screen's width plus its height.
    private const float KNOB_REACH = 0.027f;

    /// <summary>Degrees that the knob turns, the other way, for each degree of steering.</summary>
    private const float KNOB_SPIN = 3;

    private Image image = null!, imageInner = null!;

    protected override void onStart() => (image, imageInner) = (obj.get<Image>(), obj.find("control-inner").get<Image>());

    protected override void onLateUpdate()
    {
        var player = Instance.GET.player;
        image.enabled = imageInner.enabled = player.isTouching && !Settings.hideControlCircle;
        if (!player.isTouching)
            return;

        var (sin, cos) = MathF.SinCos(player.reqDirectionRad);
        var pull = ScreenHelper.getAverageSize() * KNOB_REACH * player.reqForce;
        obj.get<UiRect>().screenPosition = new Vector2(player.touchStartX, player.touchStartY);
        imageInner.obj.get<UiRect>().offset = new Vector2(cos, sin) * pull / Canvas.scaleFactor;
        imageInner.obj.localRotation = -KNOB_SPIN * ProjectMath.fromRadians(player.reqDirectionRad);
    }
}
