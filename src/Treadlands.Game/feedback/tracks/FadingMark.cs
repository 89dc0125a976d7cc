/*
 * Base of the ground marks: a subclass calls lay to place its prefab with a lifetime, and each
 * frame then lowers the alpha in step with the time left.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A mark on the ground that fades over its lifetime and goes when it can hardly be seen.</summary>
public abstract class FadingMark(float startAlpha, float lastAlpha) : Component
{
    private Renderer look = null!;
    private float lifetimeMax;
    private float lifetime;

    protected static SceneObject? lay(PrefabCache prefab, float x, float y, float angle, float lifetimeMax)
    {
        if (prefab.instantiate(x, y, angle) is not { } obj)
            return null;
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
        // Falls in a straight line: from 1 with a limit of 0.07, a mark goes after 93% of its
        // lifetime.
        look.alpha = startAlpha * lifetime / lifetimeMax;
        if (look.alpha <= lastAlpha)
            obj.destroy();
    }
}
