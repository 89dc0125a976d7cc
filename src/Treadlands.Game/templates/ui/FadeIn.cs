namespace Treadlands.Game.Templates;

/// <summary>Brings an interface element in softly, in real time.</summary>
public sealed class FadeIn : Component
{
    private const float DURATION = 0.1f;

    protected override void onStart() => obj.get<UiRect>().alpha = 0;

    protected override void onUpdate()
    {
        var rect = obj.get<UiRect>();
        rect.alpha = Math.Min(1, rect.alpha + Time.unscaledDeltaTime / DURATION);
        enabled = rect.alpha < 1;
    }
}
