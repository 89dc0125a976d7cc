namespace Treadlands.Game;

/// <summary>A text that rises from a world point and fades out.</summary>
public abstract class FloatingText : Component
{
    protected const float LIFETIME_DEFAULT = 1.5f;

    /// <summary>The last seconds of its life, over which the text fades.</summary>
    private const float LIFETIME_FADE = 0.8f;
    private const float RISE_PER_SECOND = Cell.HALF_CELL;
    private const float LEAST_LUMA = 0.55f;

    private TextRenderer label = null!;
    private float lifetimeRemains;
    private float lifetimeMax;

    protected float lifeShare => lifetimeRemains / lifetimeMax;

    protected static SceneObject show(PrefabCache prefab, float x, float y, Color color, string text, float lifetimeMax)
    {
        var obj = prefab.instantiate(x, y);
        var bubble = obj.get<FloatingText>();
        bubble.lifetimeRemains = bubble.lifetimeMax = lifetimeMax;
        bubble.label = obj.find("Text").get<TextRenderer>();
        bubble.label.text = text;
        bubble.label.color = legible(color);
        return obj;
    }

    /// <summary>A deep blue or violet would sink into the text's dark outline, so it is lightened until it stands out.</summary>
    protected static Color legible(Color color)
    {
        var luma = 0.3f * color.r + 0.59f * color.g + 0.11f * color.b;
        return luma < LEAST_LUMA ? Color.lerp(color, Color.WHITE, (LEAST_LUMA - luma) / (1 - luma)) : color;
    }

    protected override void onUpdate()
    {
        lifetimeRemains -= Time.deltaTime;
        if (lifetimeRemains <= 0)
        {
            obj.destroy();
            return;
        }

        obj.position += new Vector2(0, Time.deltaTime * RISE_PER_SECOND);
        label.alpha = Fade.atEnd(lifetimeRemains, LIFETIME_FADE);
    }
}
