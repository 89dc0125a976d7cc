namespace Treadlands.Game.Feedback;

/// <summary>Lays tread marks behind a vehicle. Its owner steps it once per frame.</summary>
public sealed class TracksController
{
    private const float DIST_TO_CREATE_DEFAULT = 0.83f * CELL;

    /// <summary>After standing for this share of a mark's life, a vehicle marks its place again as it moves off.</summary>
    private const float STAY_TO_MARK_AGAIN = 0.7f;

    /// <summary>Seconds that each mark lasts; 0 lays none.</summary>
    public float lifetimeMax;

    /// <summary>The hull that the marks follow.</summary>
    public SceneObject? transform;

    private Track? lastMark;
    private Vector2 lastCreated;
    private Vector2 previous;
    private float stayTime;
    private float scaleMult = 1;

    /// <summary>Larger marks, as much further apart.</summary>
    public void recalcToScaleMult(float mult) => scaleMult = mult;

    public void cycle()
    {
        if (lifetimeMax <= 0 || transform == null)
            return;

        var position = transform.position;
        if (position == previous)
        {
            stayTime += Time.deltaTime;
        }
        else
        {
            if (stayTime > STAY_TO_MARK_AGAIN * lifetimeMax)
                layMark(transform);
            stayTime = 0;
        }
        previous = position;

        if (Time.frameCount % 2 == 0 && Vector2.Distance(lastCreated, position) > DIST_TO_CREATE_DEFAULT * scaleMult)
            layMark(transform);
    }

    private void layMark(SceneObject hull)
    {
        lastCreated = hull.position;
        var mark = Track.create(lastCreated.X, lastCreated.Y, hull.rotation, lifetimeMax, scaleMult);
        mark?.press(hull.get<TrackPrint>(), lastMark);
        lastMark = mark;
    }
}
