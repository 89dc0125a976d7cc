using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The print of a pair of treads.</summary>
public sealed class Track() : FadingMark(startAlpha: 1, lastAlpha: 0.07f)
{
    // Along the hull, in the mark's own units. The front lies so far ahead that the hull hides it until the next mark is due.
    private const float BACK = -28;
    private const float FRONT = 26;

    // After a sharper turn or a longer jump, a trail begins anew.
    private const float MOST_JOINED_TURN = 100;
    private const float MOST_JOINED_GAP = CELL;

    private static readonly PrefabCache PREFAB = new("prefabs/track");

    public LineRenderer left = null!;
    public LineRenderer right = null!;

    public static Track? create(float x, float y, float angle, float lifetimeMax, float scaleMult = 1)
    {
        if (lay(PREFAB, x, y, angle, lifetimeMax) is not { } obj)
            return null;
        ProjectUtils.setScaleMult(obj, scaleMult);
        return obj.get<Track>();
    }

    /// <summary>Gives the bands a vehicle's look, and starts them where those of its last mark end.</summary>
    public void press(TrackPrint print, Track? previous)
    {
        var goesOn = previous.exists() && Vector2.Dot(obj.facing, previous.obj.facing) > float.CosPi(MOST_JOINED_TURN / 180);
        press(left, print, print.offset, goesOn ? previous!.left : null);
        press(right, print, -print.offset, goesOn ? previous!.right : null);
    }

    private void press(LineRenderer band, TrackPrint print, float offset, LineRenderer? previous)
    {
        var side = offset / obj.worldScale.Y;
        band.sprite = print.sprite;
        band.width = print.width;
        band.start = new Vector2(BACK, side);
        band.end = new Vector2(FRONT, side);
        if (previous == null)
            return;

        var joint = obj.toLocal(previous.obj.toWorld(previous.end));
        if (Vector2.Distance(joint, band.start) < MOST_JOINED_GAP)
            band.start = joint;
    }
}
