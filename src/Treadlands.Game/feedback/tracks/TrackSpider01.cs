using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>Swings a spider's legs as it travels; each leaves a footprint at the end of its forward swing.</summary>
public sealed class TrackSpider01 : Component
{
    private const float DEGREES_PER_SWING_UNIT = 55;
    private const float FOOT_OFFSET = 0.18f * CELL;

    /// <summary>The legs, which rest at a local angle of 0. Neighbours in this list swing against each other.</summary>
    public SceneObject[] tracks = [];

    /// <summary>Degrees either side of the rest angle.</summary>
    public float maxDeviation = 40;

    /// <summary>Cells of travel per swing unit.</summary>
    public float oneTrackMult = 0.2f;

    /// <summary>The feet are on the legs' right rather than their left.</summary>
    public bool invertOffset;

    private readonly XY foot = new();
    private int[] directions = [];
    private Vector2 previous;

    protected override void onStart()
    {
        previous = obj.position;
        directions = [.. tracks.Select((_, leg) => leg % 2 == 0 ? 1 : -1)];
    }

    protected override void onUpdate()
    {
        var swing = Vector2.Distance(previous, obj.position) / (oneTrackMult * CELL) * DEGREES_PER_SWING_UNIT;
        previous = obj.position;
        for (var i = 0; i < tracks.Length; i++)
        {
            var leg = tracks[i];
            var angle = ProjectMath.getClosestRotationToTarget(0, leg.localRotation + swing * directions[i]);
            if (angle > maxDeviation)
                leaveFootprint(leg);
            if (MathF.Abs(angle) > maxDeviation)
                directions[i] = -directions[i];
            leg.localRotation = ProjectMath.limit(angle, -maxDeviation, maxDeviation);
        }
    }

    private void leaveFootprint(SceneObject leg)
    {
        ProjectMath.moveToDirection(leg.x, leg.y, leg.rotation + 90, invertOffset ? -FOOT_OFFSET : FOOT_OFFSET, foot);
        TrackSpider.create(foot.x, foot.y, 0, Settings.tracksOnAntoherLifetime);
    }
}
