using static Treadlands.Headless.Pilot;

namespace Treadlands.Headless;

/// <summary>The guns aim themselves, so fighting is driving: across the foe's fire, in its range and out of the next's.</summary>
public sealed class Fighter(Pilot pilot, Chart chart)
{
    /// <summary>An enemy this near has seen the tank.</summary>
    public const float NOTICED = 4.6f;

    private const float FIGHTING_DISTANCE = 3;
    private const float LOOK_AHEAD = 0.9f;
    private const float PATIENCE_SECONDS = 8;
    private const float TRUCE_SECONDS = 15;

    private readonly Dictionary<BaseObj, float> truceEnds = [];
    private (float points, float seconds) lastHit;

    /// <summary>Without it the tank drives into range and stands there, as a beginner's does.</summary>
    public bool dodges { get; set; } = true;

    public static IEnumerable<BaseObj> enemies =>
        livingNearby.Where(it => it.alliance == Alliance.ENEMY && it.type != ObjFactory.PASSIVE_TARGET);

    /// <summary>The nearest enemy worth a fight. One that takes no harm, across water or in smoke, is spared a while.</summary>
    public BaseObj? pickFoe()
    {
        var foe = enemies
            .Where(it => distanceTo(it) < NOTICED && !ObjFactory.isBoss(it.type)
                && pilot.seconds >= truceEnds.GetValueOrDefault(it))
            .MinBy(distanceTo);
        if (foe == null)
            return null;

        var points = enemies.Sum(it => it.hp);
        if (points != lastHit.points || pilot.seconds - lastHit.seconds > PATIENCE_SECONDS + 1)
            lastHit = (points, pilot.seconds);
        else if (pilot.seconds - lastHit.seconds > PATIENCE_SECONDS)
            truceEnds[foe] = pilot.seconds + TRUCE_SECONDS;
        return foe;
    }

    public void fight(BaseObj foe)
    {
        if (!dodges && distanceTo(foe) < FIGHTING_DISTANCE + 0.5f && chart.isSafe(spot) && !Arena.tank.isInSmoke())
        {
            pilot.stand();
            return;
        }

        var others = enemies.Where(it => it != foe).Select(positionOf).ToList();
        var toFoe = Vector2.Normalize(positionOf(foe) - position);
        pilot.steer(HEADINGS.MinBy(way =>
        {
            var ahead = position + way * LOOK_AHEAD;
            var offRange = MathF.Abs(Vector2.Distance(ahead, positionOf(foe)) - FIGHTING_DISTANCE);
            var exposure = others.Sum(other => Math.Clamp(NOTICED + 0.5f - Vector2.Distance(ahead, other), 0, 1.5f));
            var inLineOfFire = dodges ? MathF.Abs(Vector2.Dot(way, toFoe)) : 0;
            var dithering = -Vector2.Dot(way, pilot.heading);
            return groundCost(way) + 1.2f * offRange + 0.7f * exposure + 0.8f * inLineOfFire + 0.6f * dithering;
        }));
    }

    /// <summary>Tried with both shoulders of the tank, not only its middle.</summary>
    private float groundCost(Vector2 way)
    {
        var (ahead, shoulder) = (position + way * LOOK_AHEAD, new Vector2(-way.Y, way.X) * 0.3f);
        MapSpot[] touched = [MapSpot.nearest(ahead + shoulder), MapSpot.nearest(ahead - shoulder)];
        return touched.Max(it => chart.isOpen(it) ? chart.detourFor(it) / 2 : 10);
    }
}
