namespace Treadlands.Game.Feedback;

/// <summary>Scrolls a tank's treads as it travels, by sliding them forward within one link's length.</summary>
public sealed class TrackActive01 : Component
{
    private const float LINKS_PER_CELL_DEFAULT = 5;

    /// <summary>The child that shows the links.</summary>
    public SceneObject trackObj = null!;

    /// <summary>Links per cell; 0 takes the default.</summary>
    public float oneTrackMult = LINKS_PER_CELL_DEFAULT;

    private Vector2 previous;
    private float restX;
    private float offset;

    protected override void onStart()
    {
        if (oneTrackMult == 0)
            oneTrackMult = LINKS_PER_CELL_DEFAULT;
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
