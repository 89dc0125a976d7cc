namespace Treadlands.Engine;

/// <summary>The scene's orthographic view, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float orthographicSize = 500;
    public Color background = Color.BLACK;

    public Camera() => main = this;

    public static Camera? main { get; private set; }

    public float pixelsPerUnit => Screen.height / (2 * orthographicSize);

    public Vector2 screenToWorld(Vector2 point) => obj.position + (point - Screen.size / 2) / pixelsPerUnit;

    protected override void onDestroy()
    {
        if (main == this)
            main = null;
    }
}
