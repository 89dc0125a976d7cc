using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>A wisp of dust in the colour of its ground. It slides against the camera, so it seems to be high up.</summary>
public sealed class DustParticle : Component
{
    /// <summary>How far outside the view it stays alive.</summary>
    private const float OFFSET = CELL;
    private const float PARALLAX = 0.25f;

    private static readonly PrefabCache PREFAB = new("prefabs/dust/dust-particle");
    private static readonly Vector2 WIND_DIRECTION = Geometry.direction(60);

    private readonly CamEdgesTracker cam = Instance.GET.camEdgesTracker;

    /// <summary>1 for a high particle, which is larger and faster; 0 for a low one.</summary>
    private readonly float heightMult = Instance.GET.random.Next(2);
    private Vector2 lastCam;

    /// <summary>At a scene's start the tracked view needs a few frames to settle.</summary>
    private int updToSkip = 3;

    public static void create(float x, float y) => PREFAB.instantiate(x, y);

    protected override void onStart()
    {
        var chunk = Instance.GET.gameData.getChunkForPosition(obj.x, obj.y);
        obj.get<SpriteRenderer>().color =
            chunk?.decor is [var ground, ..] ? GroundToColor.get(ground.type) : GroundToColor.defaultColor;
        ProjectUtils.setScaleMult(obj, 0.5f + heightMult * 0.25f);
    }

    protected override void onUpdate()
    {
        if (updToSkip > 0)
            updToSkip--;
        else if (cam.isOnScreen(obj.x, obj.y, OFFSET))
            drift(cameraTravel: cam.centre - lastCam);
        else
            obj.destroy();
        lastCam = cam.centre;
    }

    private void drift(Vector2 cameraTravel)
    {
        var blown = DustController.windSpeed * Time.deltaTime * (0.25f + heightMult * 0.25f);
        var parallax = (PARALLAX + 1) * (0.5f + heightMult * 0.5f);
        obj.position += WIND_DIRECTION * blown - cameraTravel * parallax;
    }
}
