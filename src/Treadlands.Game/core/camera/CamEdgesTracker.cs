namespace Treadlands.Game.Core;

/// <summary>The rectangle of the world that the camera shows; all zero until it is first measured.</summary>
public sealed class CamEdgesTracker
{
    public float left { get; private set; }
    public float right { get; private set; }
    public float bottom { get; private set; }
    public float top { get; private set; }

    public float width => right - left;

    public float height => top - bottom;

    public Vector2 centre => new(getCamWorldX(), getCamWorldY());

    public void update(Vector2 target, Vector2 size)
    {
        left = target.X - size.X / 2;
        right = target.X + size.X / 2;
        bottom = target.Y - size.Y / 2;
        top = target.Y + size.Y / 2;
    }

    /// <summary>Whether a point lies strictly inside the view grown by <paramref name="offset"/> on every side.</summary>
    public bool isOnScreen(float x, float y, float offset = 0) =>
        x > left - offset && x < right + offset && y > bottom - offset && y < top + offset;

    /// <summary>Where a point lies across the view: -1 at its left edge, 1 at its right, 0 in the middle or with no view.</summary>
    public float sideOf(float x) => width > 0 ? Math.Clamp(2 * (x - left) / width - 1, -1, 1) : 0;

    /// <summary>Screen pixels per cell.</summary>
    public float getCellInScreenSide() => Screen.width / (width / CELL);

    public float getCamWorldX() => left + width / 2;

    public float getCamWorldY() => bottom + height / 2;
}
