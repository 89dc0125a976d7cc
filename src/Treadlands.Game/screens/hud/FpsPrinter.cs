using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>In a developer's build, shows the frame rate and the number of active chunks.</summary>
public sealed class FpsPrinter : Component
{
    private readonly FpsMeter fpsMeter = new();

    protected override void onStart() => obj.active = !BuildConfig.IS_FULL_RELEASE && Settings.showFps;

    protected override void onUpdate()
    {
        fpsMeter.update();
        obj.get<Label>().text = $"FPS: {MathF.Ceiling(fpsMeter.get())}   ch: {Instance.GET.gameData.nearestChunksCount}";
    }
}
