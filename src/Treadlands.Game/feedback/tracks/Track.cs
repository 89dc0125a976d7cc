namespace Treadlands.Game;

/// <summary>A mark on the ground that fades over its lifetime and goes when it can hardly be seen.</summary>
public abstract class FadingMark(float startAlpha, float lastAlpha) : Component
{
    private SpriteRenderer sprite = null!;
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
        sprite = obj.get<SpriteRenderer>();
        sprite.alpha = startAlpha;
    }

    protected override void onUpdate()
    {
        lifetime -= Time.deltaTime;
        sprite.alpha = startAlpha * lifetime / lifetimeMax;
        if (sprite.alpha <= lastAlpha)
            obj.destroy();
    }
}

/// <summary>The print of a pair of treads.</summary>
public sealed class Track() : FadingMark(startAlpha: 1, lastAlpha: 0.07f)
{
    private static readonly PrefabCache TEMPLATE = new("prefabs/track");

    public static void create(float x, float y, float angle, float lifetimeMax, float scaleMult = 1) =>
        ProjectUtils.setScaleMult(lay(TEMPLATE, x, y, angle, lifetimeMax), scaleMult);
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
