using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Feedback;

/// <summary>Keeps the wind, and blows dust into the view in bursts with quiet spells between them.</summary>
public sealed class DustController : Component
{
    public const float WIND_SPEED_MIN = 0.9f * CELL;
    public const float WIND_SPEED_MAX = 1.7f * CELL;

    /// <summary>The camera's travel that brings in one particle at the edge ahead.</summary>
    private const float EMIT_THRESHOLD = CELL;
    private const float EMIT_OFFSET = Cell.HALF_CELL;

    /// <summary>The wind's travel that brings in one particle at the bottom edge.</summary>
    private const float WIND_SPACING = 200;
    private const float BURST_TO_QUIET = 0.35f;
    private const int FIRST_CELLS_TO_EACH_SIDE = 6;

    private static float windSpeedChangeSpeed = 0.2f * CELL;

    private readonly CamEdgesTracker cam = Instance.GET.camEdgesTracker;
    private float lastEmitCamX;
    private float lastEmitCamY;
    private float sinceWindEmit;
    private bool isEmitting = true;
    private float spellRemains;

    /// <summary>Points a second.</summary>
    public static float windSpeed { get; private set; } = 1.2f * CELL;

    protected override void onStart()
    {
        var player = Instance.GET.player;
        for (var i = -FIRST_CELLS_TO_EACH_SIDE; i < FIRST_CELLS_TO_EACH_SIDE; i++)
        {
            var cellsUp = ProjectUtils.nextFloat(2 * FIRST_CELLS_TO_EACH_SIDE) - FIRST_CELLS_TO_EACH_SIDE;
            DustParticle.create(player.x + CELL * i, player.y + CELL * cellsUp);
        }
        beginSpell(emitting: true);
    }

    protected override void onUpdate()
    {
        swingWind();
        spellRemains -= Time.deltaTime;
        if (spellRemains <= 0)
            beginSpell(!isEmitting);
        if (!isEmitting)
            return;

        if (edgeAhead(ref lastEmitCamX, cam.left, cam.right) is { } x)
            DustParticle.create(x, cam.bottom + ProjectUtils.nextFloat(cam.height));
        if (edgeAhead(ref lastEmitCamY, cam.bottom, cam.top) is { } y)
            emitAcross(y);

        sinceWindEmit += Time.deltaTime;
        if (sinceWindEmit > WIND_SPACING / windSpeed)
        {
            sinceWindEmit = 0;
            emitAcross(cam.bottom - EMIT_OFFSET);
        }
    }

    private static void swingWind()
    {
        windSpeed += windSpeedChangeSpeed * Time.deltaTime;
        // Turned towards the range, not merely reversed: after a long frame's overshoot it would flip in every frame and stick.
        if (windSpeed >= WIND_SPEED_MAX)
            windSpeedChangeSpeed = -MathF.Abs(windSpeedChangeSpeed);
        else if (windSpeed <= WIND_SPEED_MIN)
            windSpeedChangeSpeed = MathF.Abs(windSpeedChangeSpeed);
    }

    /// <summary>On one axis: just outside the edge that the view moves towards, once it has moved far enough.</summary>
    private static float? edgeAhead(ref float lastEmitCentre, float low, float high)
    {
        var centre = (low + high) / 2;
        var travel = centre - lastEmitCentre;
        if (MathF.Abs(travel) <= EMIT_THRESHOLD)
            return null;
        lastEmitCentre = centre;
        return travel < 0 ? low - EMIT_OFFSET : high + EMIT_OFFSET;
    }

    private void beginSpell(bool emitting)
    {
        isEmitting = emitting;
        spellRemains = (30 + ProjectUtils.nextFloat(20)) * (emitting ? BURST_TO_QUIET : 1);
    }

    private void emitAcross(float y) => DustParticle.create(cam.left + ProjectUtils.nextFloat(cam.width), y);
}
