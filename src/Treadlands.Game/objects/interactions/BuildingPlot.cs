/*
 * Offers the dialog of a building plot while the player is near, testing the distance at intervals
 * instead of on each frame. The two subclasses differ only in their dialog and interval.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Objects;

/// <summary>The place of a bonus building, before and after it is built.</summary>
public abstract class BuildingPlot(int communicationId, float checkInterval) : InteractionPoint(communicationId)
{
    private const float INTERACTION_DIST = 1.4f * CELL;

    /// <summary>
    /// Made on first use, since it needs the instance's own check method.
    /// </summary>
    private PeriodicTask2 communicationsCheck => field ??= new PeriodicTask2(checkInterval, check).skipCycles(2);

    protected override void onUpdate() => communicationsCheck.cycle();

    private void check() => setOffered(distanceToPlayer < INTERACTION_DIST);
}

public sealed class BuildPoint() : BuildingPlot(ActiveCommunications.BUILD_POINT, checkInterval: 0.26f);

public sealed class BuildedBuilding() : BuildingPlot(ActiveCommunications.BUILDED_BUILDING, checkInterval: 0.27f);
