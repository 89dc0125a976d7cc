namespace Treadlands.Game;

/// <summary>A mark on the ground that fades over its lifetime and goes when it can hardly be seen.</summary>
public abstract class FadingMark(float startAlpha, float lastAlpha) : Component
{
    private Renderer look = null!;
    private float lifetimeMax;
    private float lifetime;

    protected static SceneObject lay(PrefabCache template, float x, float y, float angle, float lifetimeMax)
    {
        var obj = template.get().instantiate(x, y, angle);
        var mark = obj.get<FadingMark>();
        mark.lifetime = mark.lifetimeMax = lifetimeMax;
        return obj;
    }

    protected override void onStart()
    {
        look = obj.get<Renderer>();
        look.alpha = startAlpha;
    }

    protected override void onUpdate()
    {
        lifetime -= Time.deltaTime;
        look.alpha = startAlpha * lifetime / lifetimeMax;
        if (look.alpha <= lastAlpha)
            obj.destroy();
    }
}

/// <summary>The print of a pair of treads.</summary>
public sealed class Track() : FadingMark(startAlpha: 1, lastAlpha: 0.07f)
{
    // Along the hull, in the mark's own units. The front lies so far ahead that the hull hides it until the next mark is due.
    private const float BACK = -28;
    private const float FRONT = 26;

    // After a sharper turn or a longer jump, a trail begins anew.
    private const float MOST_JOINED_TURN = 100;
    private const float MOST_JOINED_GAP = 62;

    private static readonly PrefabCache TEMPLATE = new("prefabs/track");

    public LineRenderer left = null!;
    public LineRenderer right = null!;

    public static Track create(float x, float y, float angle, float lifetimeMax, float scaleMult = 1)
    {
        var obj = lay(TEMPLATE, x, y, angle, lifetimeMax);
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
        (band.sprite, band.width, band.start, band.end) = (print.sprite, print.width, new(BACK, side), new(FRONT, side));
        if (previous == null)
            return;

        var joint = obj.toLocal(previous.obj.toWorld(previous.end));
        if (Vector2.Distance(joint, band.start) < MOST_JOINED_GAP)
            band.start = joint;
    }
}

/// <summary>The print of a spider's foot.</summary>
public sealed class TrackSpider() : FadingMark(startAlpha: 1f / 3, lastAlpha: 0.04f)
{
    private static readonly PrefabCache TEMPLATE = new("prefabs/track-spider");

    public static void create(float x, float y, float angle, float lifetimeMax)
    {
        if (lifetimeMax > 0)
            lay(TEMPLATE, x, y, angle, lifetimeMax);
    }
}
