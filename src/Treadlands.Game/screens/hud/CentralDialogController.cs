using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>Shows the central button while an interaction is offered, and publishes its area for steering to avoid.</summary>
public sealed class CentralDialogController : Component
{
    private SceneObject icon = null!, btn = null!;

    /// <summary>The button's centre, in screen pixels.</summary>
    public static Vector2 pos { get; private set; }

    /// <summary>In canvas units.</summary>
    public static Vector2 size { get; private set; }
    public static float scaleFactor { get; private set; } = 1;

    protected override void onStart() => (icon, btn) = (obj.find("dialog-icon"), obj.find("dialog-btn"));

    protected override void onUpdate()
    {
        icon.active = btn.active = Instance.GET.activeCommunications.possible.Count > 0;

        // In every frame, since the window may be resized at any time.
        var rect = obj.get<UiRect>();
        (pos, size, scaleFactor) = (rect.screenPosition, rect.size, Canvas.scaleFactor);
    }
}
