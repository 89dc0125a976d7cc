namespace Treadlands.Game;

/// <summary>Scrolls a tank's treads as it travels, by sliding them forward within one link's length.</summary>
public sealed class TrackActive01 : Component
{
    /// <summary>The child that shows the links.</summary>
    public SceneObject trackObj = null!;

    /// <summary>Links per cell.</summary>
    public float oneTrackMult = 5;

    private Vector2 previous;
    private float restX;
    private float offset;

    protected override void onStart()
    {
        previous = obj.position;
        restX = trackObj.localPosition.X;
    }

    protected override void onUpdate()
    {
        offset = (offset + Vector2.Distance(previous, obj.position)) % (CELL / oneTrackMult);
        previous = obj.position;
        trackObj.localPosition = trackObj.localPosition with { X = restX + offset };
    }
}
