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
        glow.alpha = lifeShare;
    }
}

/// <summary>A number or a message, at any size.</summary>
public sealed class Bubble2 : FloatingText
{
    /// <summary>An announcement stays this long, so that it can be read between the shots of a fight.</summary>
    private const float ANNOUNCEMENT_LIFETIME = 3;

    private static readonly PrefabCache PREFAB = new("prefabs/Bubble2");
    private static readonly PrefabCache ANNOUNCEMENT = new("prefabs/Announcement");

    public static void preload()
    {
        PREFAB.get();
        ANNOUNCEMENT.get();
    }

    /// <summary>A message that must not be missed in a fight: above the other floating texts, larger, and for longer.</summary>
    public static void announce(float x, float y, Color color, string text, float scale)
    {
        if (show(ANNOUNCEMENT, x, y, color, text, ANNOUNCEMENT_LIFETIME) is { } bubble)
            ProjectUtils.setScale(bubble, scale);
    }

    public static void create(float x, float y, Color color, string text, float scale, float lifetimeMax = LIFETIME_DEFAULT)
    {
        if (show(PREFAB, x, y, color, text, lifetimeMax) is { } bubble)
            ProjectUtils.setScale(bubble, scale);
    }
}
