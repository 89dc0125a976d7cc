/*
 * Offers two kinds of floating text on top of the shared show() of FloatingText, each with its own
 * prefab. Bubble adds a coloured glow, Bubble2 a scale and a lifetime of the caller's choice.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A reward or a pick-up: a text on a glow of its colour.</summary>
public sealed class Bubble : FloatingText
{
    private static readonly PrefabCache PREFAB = new("prefabs/Bubble");

    private Renderer glow = null!;

    public static void preload() => PREFAB.get();

    public static void create(float x, float y, Color color, string text)
    {
        if (show(PREFAB, x, y, color, text, LIFETIME_DEFAULT)?.get<Bubble>() is not { } bubble)
            return;
        bubble.glow = bubble.obj.find("Text1").get<Renderer>();
        bubble.glow.color = color;
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        // The glow dims over the whole life, unlike the text: with 0.9 of 1.5 seconds left it is
        // at 0.6, while the text is still opaque.
        glow.alpha = lifeShare;
    }
}

/// <summary>A number or a message, at any size.</summary>
public sealed class Bubble2 : FloatingText
{
    private static readonly PrefabCache PREFAB = new("prefabs/Bubble2");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y, Color color, string text, float scale, float lifetimeMax = LIFETIME_DEFAULT)
    {
        if (show(PREFAB, x, y, color, text, lifetimeMax) is { } bubble)
            ProjectUtils.setScale(bubble, scale);
    }
}
