using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Templates;

/// <summary>Floating texts, the life bar and the marks that vehicles leave.</summary>
public static class FeedbackTemplates
{
    /// <summary>A life bar is drawn this much longer than its lines measure, about its middle.</summary>
    private const float BAR_SCALE = 1.25f;

    public static void define()
    {
        Template.define("prefabs/Bubble", o => o
            .child("Text1", glow => glow.sprite("feedback/text-glow", Layer.TEXTS - 1))
            .child("Text", text)
            .with(new Bubble()));
        Template.define("prefabs/Bubble2", o => o.child("Text", text).with(new Bubble2()));

        // The shield's line runs from the left end too, under the hit points' line.
        Template.define("prefabs/life-indicator", o => o
            .child("frame", frame => frame.at(LifeIndicator.BAR_LENGTH / 2, 0).sprite("feedback/life-bar", Layer.BARS))
            .child("shield-line", line => bar(line, "bar-shield", Layer.BARS + 1))
            .child("hp-line", line => bar(line, "bar-life", Layer.BARS + 2)));

        Template.define("prefabs/track", o =>
        {
            var left = o.add(new LineRenderer { layer = Layer.MARKS + 1 });
            var right = o.add(new LineRenderer { layer = Layer.MARKS + 1, leader = left });
            o.add(new Track { left = left, right = right });
        });
        Template.define("prefabs/track-spider", o => o.sprite("feedback/footprint", Layer.MARKS + 1).with(new TrackSpider()));
    }

    private static void text(SceneObject o) =>
        o.add(new TextRenderer { layer = Layer.TEXTS, fontSize = 28, outline = Resources.color("ink") });

    private static void bar(SceneObject o, string color, int layer) => o
        .at(LifeIndicator.BAR_LENGTH * (1 - BAR_SCALE) / 2, 0).scaled(BAR_SCALE)
        .add(new LineRenderer
        {
            sprite = Resources.sprite("feedback/life-fill"), layer = layer, width = 5.6f, color = Resources.color(color),
        });
}
