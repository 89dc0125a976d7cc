using Treadlands.Game.Core;

namespace Treadlands.Game.Objects;

/// <summary>The smoke of a mine or a shell, which thins out and is gone.</summary>
public sealed class SmokeScreenTemp : SmokeScreen
{
    private const float TIME_TO_DESTROY = 4;
    private const float FADE_TIME = 0.7f;

    /// <summary>For so many last seconds it is too thin to hide anything.</summary>
    private const float THIN_TIME = 0.5f;

    private float lifeTime;

    protected override bool cloudEnough => TIME_TO_DESTROY - lifeTime >= THIN_TIME;

    private SpriteRenderer render => field ??= obj.get<SpriteRenderer>();

    protected override void onStart() => render.alpha = 0;

    protected override void onUpdate()
    {
        base.onUpdate();
        lifeTime += Time.deltaTime;
        render.alpha = Fade.inAndOut(lifeTime, TIME_TO_DESTROY, FADE_TIME);
        if (lifeTime >= TIME_TO_DESTROY)
            baseObj.removeFromWorld();
    }
}
