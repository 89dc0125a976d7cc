namespace Treadlands.Game;

/// <summary>Floating texts, the life bar and the marks that vehicles leave.</summary>
public static class FeedbackTemplates
{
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
            .child("shield-line", line => bar(line, "frost-mid", Layer.BARS + 1))
            .child("hp-line", line => bar(line, "toxic-mid", Layer.BARS + 2)));

        Template.define("prefabs/track", o => o.sprite("feedback/track", Layer.MARKS + 1).with(new Track()));
        Template.define("prefabs/track-spider", o => o.sprite("feedback/footprint", Layer.MARKS + 1).with(new TrackSpider()));
    }

    private static void text(SceneObject obj) =>
        obj.add(new TextRenderer { layer = Layer.TEXTS, fontSize = 28, outline = Resources.color("ink") });

    private static void bar(SceneObject obj, string color, int layer) =>
        obj.add(new LineRenderer { layer = layer, width = 3.4f, color = Resources.color(color) });
}
