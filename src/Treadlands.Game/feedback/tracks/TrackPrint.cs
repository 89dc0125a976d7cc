namespace Treadlands.Game.Feedback;

/// <summary>On a hull: how the two bands look that its running gear presses into the ground.</summary>
public sealed class TrackPrint : Component
{
    public required Sprite sprite { get; init; }

    /// <summary>From the hull's middle line to the middle of each band, in points.</summary>
    public required float offset { get; init; }
    public required float width { get; init; }

    public static TrackPrint treads(float offset, float width) =>
        new() { sprite = Resources.sprite("feedback/track"), offset = offset, width = width };

    public static TrackPrint tyres(float offset) =>
        new() { sprite = Resources.sprite("feedback/tyre"), offset = offset, width = 6 };
}
