/*
 * Sets the position, scale and opacity of scene objects, and draws random values from the
 * generator in Instance, so the random methods are for the main thread only.
 */
namespace Treadlands.Game.Core;

/// <summary>Shorthands for scene objects and the shared random generator.</summary>
public static partial class ProjectUtils
{
    public static void setXY(SceneObject obj, float x, float y) => obj.position = new Vector2(x, y);

    public static void setScale(SceneObject obj, float reqScale) => obj.localScale = new Vector2(reqScale);

    /// <summary>
    /// Builds on the current scale: two calls with 2 give 4 times the size.
    /// </summary>
    public static void setScaleMult(SceneObject obj, float scaleMult) => obj.localScale *= scaleMult;

    public static void setAlpha(Renderer renderer, float alpha) => renderer.alpha = alpha;

    public static float nextFloat() => Instance.GET.random.NextSingle();

    public static float nextFloat(float mult) => nextFloat() * mult;

    public static bool nextBool() => Instance.GET.random.Next(2) == 1;

    /// <summary>
    /// The list must not be empty, or the indexing throws.
    /// </summary>
    public static T nextOf<T>(IReadOnlyList<T> items) => items[Instance.GET.random.Next(items.Count)];

    /// <summary>
    /// A square screen counts as landscape.
    /// </summary>
    public static bool isLandscape() => Screen.width >= Screen.height;
}
