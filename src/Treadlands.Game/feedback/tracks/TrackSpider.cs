/*
 * Lays spider footprints from a cached prefab and leaves the fading to FadingMark.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The print of a spider's foot.</summary>
public sealed class TrackSpider() : FadingMark(startAlpha: 1f / 3, lastAlpha: 0.04f)
{
    private static readonly PrefabCache PREFAB = new("prefabs/track-spider");

    public static void create(float x, float y, float angle, float lifetimeMax)
    {
        // The fade divides by the lifetime, so zero must not reach it.
        if (lifetimeMax > 0)
            lay(PREFAB, x, y, angle, lifetimeMax);
    }
}
