namespace Treadlands.Headless;

/// <summary>
/// The best way from anywhere to the nearest of some goals. The search spreads out from the goals only as far as it is asked
/// about, so a tank that is drawn aside, or comes back at a station, needs no new route.
/// </summary>
public sealed class Route
{
    private readonly Chart chart;
    private readonly Dictionary<MapSpot, (float cost, MapSpot next)> found = [];
    private readonly PriorityQueue<(MapSpot spot, MapSpot next), float> frontier = new();

    public Route(Chart chart, IEnumerable<MapSpot> goals)
    {
        this.chart = chart;
        foreach (var goal in goals)
            frontier.Enqueue((goal, goal), 0);
    }

    /// <summary>The cell to drive to next, which at a goal is the goal; none where there is no way.</summary>
    public MapSpot? nextFrom(MapSpot spot) => isWithin(float.PositiveInfinity, spot) ? found[spot].next : null;

    /// <summary>Whether the way is at most so many cells, counting its dangers as the detours they are worth.</summary>
    public bool isWithin(float cells, MapSpot from)
    {
        while (!found.ContainsKey(from) && frontier.TryPeek(out var step, out var cost) && cost <= cells)
        {
            frontier.Dequeue();
            // A way may begin in a shut cell, such as a fallen tower's, and end in one, but never leads through.
            if (found.TryAdd(step.spot, (cost, step.next)) && (cost == 0 || chart.isOpen(step.spot)))
                spreadFrom(step.spot, cost + chart.detourFor(step.spot));
        }
        return found.TryGetValue(from, out var way) && way.cost <= cells;
    }

    private void spreadFrom(MapSpot spot, float cost)
    {
        foreach (var other in spot.square().Where(it => !found.ContainsKey(it)))
        {
            if (other.x == spot.x || other.y == spot.y)
            {
                frontier.Enqueue((other, spot), cost + 1);
                continue;
            }

            // A diagonal step brushes the two cells beside it.
            var (a, b) = (spot with { x = other.x }, spot with { y = other.y });
            if (chart.isOpen(a) && chart.isOpen(b))
                frontier.Enqueue((other, spot), cost + MathF.Sqrt(2) + (chart.detourFor(a) + chart.detourFor(b)) / 2);
        }
    }
}
