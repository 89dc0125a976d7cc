/*
 * Keeps a column of clouds around the menu camera, spaced seven cells apart when made.
 * MenuSceneCamPosition calls cycle after each move of the camera: the clouds drift and distant
 * ones go, then gaps above and below are filled. The fill reads the ends of the list, so its order
 * by height must be kept.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Core;

/// <summary>Keeps clouds over the menu's backdrop, on alternating sides; they pass at half the speed of the ground.</summary>
public sealed class MenuCloudsController : Component
{
    private const float MIN_INTERVAL = 7 * CELL;
    private const float CAM_OFFSET = 13 * CELL;
    /// <summary>
    /// New clouds appear at most 13 cells from the camera; dropping at 16 keeps them from vanishing
    /// at once.
    /// </summary>
    private const float DIST_TO_DROP = CAM_OFFSET + 3 * CELL;
    private const int MAX_EXPECTED_CLOUDS = 8;

    private static readonly PrefabCache[] PREFABS =
        [new("prefabs/clouds/cloud-1"), new("prefabs/clouds/cloud-2"), new("prefabs/clouds/cloud-3")];

    /// <summary>From the lowest to the highest.</summary>
    private readonly List<SceneObject> clouds = [];
    private float camYPrev;

    public static MenuCloudsController? instance { get; private set; }

    private static MenuSceneCamPosition cam => Instance.GET.menuCamPosition;

    public void cycle()
    {
        drift(cam.y - camYPrev);
        camYPrev = cam.y;

        if (clouds.Count == 0)
            insert(0, cam.x + (ProjectUtils.nextBool() ? -3 : 3) * CELL, cam.y - (ProjectUtils.nextBool() ? 0 : CELL));
        // Fills once the top cloud is less than 6 cells above the camera.
        while (cam.y + CAM_OFFSET - clouds[^1].y > MIN_INTERVAL)
            insert(clouds.Count, calcX(clouds[^1]), clouds[^1].y + MIN_INTERVAL);
        while (clouds[0].y - (cam.y - CAM_OFFSET) > MIN_INTERVAL)
            insert(0, calcX(clouds[0]), clouds[0].y - MIN_INTERVAL);
    }

    /// <summary>The menu's position steps the clouds, from the first frame on.</summary>
    protected override void onStart() => instance = this;

    protected override void onDestroy() => instance = null;

    /// <summary>
    /// A neighbour right of the camera gives 1 to 6 cells left; any other, one exactly at the
    /// centre included, gives 0 to 5 cells right.
    /// </summary>
    private static float calcX(SceneObject neighbour) =>
        cam.x + CELL * (Instance.GET.random.Next(6) - (cam.x < neighbour.x ? 6 : 0));

    private void drift(float camStep)
    {
        // The camera's wrap is a jump of two regions; clouds take that step whole, so they keep
        // their place on the screen.
        var hasWrapped = MathF.Abs(camStep) > Region.POINTS_IN_REGION;
        // Runs backwards because RemoveAt shifts the later items.
        for (var i = clouds.Count - 1; i >= 0; i--)
        {
            var cloud = clouds[i];
            cloud.position += new Vector2(0, hasWrapped ? camStep : camStep / 2);
            if (MathF.Abs(cam.y - cloud.y) > DIST_TO_DROP)
            {
                cloud.destroy();
                clouds.RemoveAt(i);
            }
        }
    }

    private void insert(int index, float x, float y)
    {
        if (clouds.Count > MAX_EXPECTED_CLOUDS)
            Log.error("Too many active clouds: " + clouds.Count);
        if (ProjectUtils.nextOf(PREFABS).instantiate(x, y) is { } cloud)
            clouds.Insert(index, cloud);
    }
}
