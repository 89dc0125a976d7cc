/*
 * Animates a short text until it destroys itself. show() makes the object from a prefab and fills
 * in the label and both lifetime fields; onUpdate then counts down, lifts and fades it. Subclasses
 * add their own looks to the object that show() returns.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Feedback;

/// <summary>A text that rises from a world point and fades out.</summary>
public abstract class FloatingText : Component
{
    protected const float LIFETIME_DEFAULT = 1.5f;

    /// <summary>The last seconds of its life, over which the text fades.</summary>
    private const float LIFETIME_FADE = 0.8f;
    private const float RISE_PER_SECOND = Cell.HALF_CELL;

    private TextRenderer label = null!;
    private float lifetimeRemains;
    private float lifetimeMax;

    /// <summary>
    /// Runs from 1 down towards 0, so lifetimeMax must be above zero.
    /// </summary>
    protected float lifeShare => lifetimeRemains / lifetimeMax;

    protected static SceneObject? show(PrefabCache prefab, float x, float y, Color color, string text, float lifetimeMax)
    {
        if (prefab.instantiate(x, y) is not { } obj)
            return null;
        var bubble = obj.get<FloatingText>();
        bubble.lifetimeRemains = bubble.lifetimeMax = lifetimeMax;
        bubble.label = obj.find("Text").get<TextRenderer>();
        bubble.label.text = text;
        bubble.label.color = color;
        return obj;
    }

    protected override void onUpdate()
    {
        lifetimeRemains -= Time.deltaTime;
        if (lifetimeRemains <= 0)
        {
            obj.destroy();
            return;
        }

        // Half a cell per second lifts a default text by about 0.75 of a cell in its 1.5 seconds.
        obj.position += new Vector2(0, Time.deltaTime * RISE_PER_SECOND);
        label.alpha = Fade.atEnd(lifetimeRemains, LIFETIME_FADE);
    }
}
