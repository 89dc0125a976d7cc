/*
 * Ages a small toxic cloud from placement to removal after 5 seconds, with one clock driving both
 * its opacity and its end.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>The small, short-lived cloud that a toxic shell leaves. Enemies are mostly proof against it.</summary>
public sealed class ToxicScreenTemp() : ToxicCloud(dps: 24, distToDamage: CELL, enemiesDamageMult: 0.25f)
{
    private const float TIME_TO_DESTROY = 5;
    private const float FADE_TIME = 0.5f;
    private const float FULL_ALPHA = 0.75f;
    private const float SCALE = 0.75f;

    private float lifeTime;

    public static void place(float x, float y) => TemporaryObjects.place(ObjFactory.TOXIC_SCREEN_TEMP, x, y);

    protected override void onBaseAttached()
    {
        ProjectUtils.setScaleMult(obj, SCALE);
        // Hidden until the first update sets the opacity, so it does not flash up at full
        // strength.
        render.alpha = 0;
    }

    protected override void onUpdate()
    {
        // Damage does not follow the opacity: it keeps its full rate while the cloud fades.
        base.onUpdate();
        lifeTime += Time.deltaTime;
        render.alpha = FULL_ALPHA * Fade.inAndOut(lifeTime, TIME_TO_DESTROY, FADE_TIME);
        if (lifeTime >= TIME_TO_DESTROY)
            baseObj.removeFromWorld();
    }
}
