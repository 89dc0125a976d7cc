/*
 * Shows a crater that fades evenly over its whole six seconds, because the one-argument base
 * constructor uses the lifetime as the fade time too.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The scorched hole that a heavy explosion leaves.</summary>
public sealed class Crater01() : FadingEffect(6)
{
    private static readonly PrefabCache PREFAB = new("prefabs/crater01");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y) => PREFAB.instantiate(x, y);

    public static void create(float x, float y, float scale)
    {
        if (PREFAB.instantiate(x, y) is { } crater)
            ProjectUtils.setScale(crater, scale);
    }
}
