using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>What lies over every scene while the game waits for its window: the dimmed picture and a word on why.</summary>
public static class PauseCoverTemplate
{
    public static void build()
    {
        var cover = new SceneObject("Pause Cover").canvas(Theme.PAUSE_ORDER);
        var content = cover.element("Content").filling();
        content.element("Dim").filling().with(new Panel { color = Theme.DIM });
        var badge = content.element("Badge").anchored(Anchor.CENTRE).padded((22, 16)).row(14, alignment: 0.5f).with(new Panel
        {
            color = Theme.FRAME, radius = 18, shading = 0.22f, borderColor = Theme.EDGE, borderWidth = 1.5f, shadow = 14,
        });
        badge.icon("ui/pause", 40, Theme.ACCENT);
        var words = badge.element("Words").column(4);
        var title = words.text("", Theme.TITLE.left with { wraps = false }, "Title");
        var hint = words.text("", Theme.NOTE.left with { wraps = false }, "Hint");
        cover.add(new PauseCover(content, title, hint));
    }
}
