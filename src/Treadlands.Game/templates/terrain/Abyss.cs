using static Treadlands.Game.Templates.Landscape;

namespace Treadlands.Game.Templates;

/// <summary>What lies far below the cliffs: drifting mist, which slides by more slowly the deeper it is.</summary>
public sealed class Abyss : Renderer
{
    /// <summary>Each stratum repeats after so many points, which is more than the view and its largest sprite together.</summary>
    private const float PERIOD = 1500;
    private const uint SALT = 7;

    private static readonly Vector2 WIND = new(4, 6);
    private static readonly Sprite[] MIST = series("sky/cloud", 3);

    private static readonly Stratum[] STRATA =
    [
        new("abyss-far", opacity: 0.6f, count: 60, size: 0.8f, pace: 0.35f),
        new("abyss-near", opacity: 0.22f, count: 28, size: 1.3f, pace: 0.72f),
    ];

    private static int lastFrameWithBrink = -1;

    protected override void draw(in WorldPainter painter)
    {
        if (lastFrameWithBrink != Time.frameCount)
            return;

        var dice = new Dice(Vector2.Zero, SALT);
        foreach (var stratum in STRATA)
        {
            var shift = WIND * Time.time - obj.position * stratum.pace;
            for (var i = 0; i < stratum.count; i++)
            {
                var place = dice.offset(PERIOD / 2) + shift;
                place -= Vector2.Round(place / PERIOD) * PERIOD;
                var scale = new Vector2(stratum.size * dice.between(0.6f, 1.3f));
                painter.draw(dice.pick(MIST), obj.position + place, Vector2.UnitX, scale, stratum.color);
            }
        }
    }

    /// <summary>On every cliff. While none is near, the ground hides all of the abyss, and it is not drawn.</summary>
    public sealed class Brink : Component
    {
        protected override void onUpdate() => lastFrameWithBrink = Time.frameCount;
    }

    /// <param name="pace">Its speed across the screen, as a share of the ground's.</param>
    private sealed record Stratum(string tint, float opacity, int count, float size, float pace)
    {
        public readonly Color color = Resources.color(tint).withAlpha(opacity);
    }
}
