using static Treadlands.Headless.Pilot;

namespace Treadlands.Headless;

/// <summary>Drives along the route to the nearest of some goals, and finds another after a jam or when a border opens.</summary>
public sealed class Trip(Pilot pilot, Chart chart, MapSpot[] goals)
{
    private const float ARRIVED = 0.25f;

    private Route? found;
    private int artifactsThen;

    private Route route
    {
        get
        {
            if (found == null || artifactsThen != Arena.player.artifacts.Count)
                (found, artifactsThen) = (new Route(chart, goals), Arena.player.artifacts.Count);
            return found;
        }
    }

    public bool isWithin(float cells) => route.isWithin(cells, spot);

    /// <summary>One short move; at the goal the tank stands.</summary>
    public void advance()
    {
        var next = route.nextFrom(spot) ?? throw new InvalidOperationException($"No way leads from {spot} to {goals[0]}");
        if (Vector2.Distance(position, next.point) < ARRIVED)
            pilot.stand();
        else if (!pilot.steer(next.point - position))
            found = null;
    }
}
