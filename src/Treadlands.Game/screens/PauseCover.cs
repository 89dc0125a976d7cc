using Treadlands.Game.Core;

namespace Treadlands.Game.Screens;

/// <summary>
/// Shows its content while the game is paused for its window, so that a still picture is not taken for a hang.
/// A minimised window draws nothing, so in practice it is seen while another window has the focus.
/// </summary>
public sealed class PauseCover(SceneObject content, Label title, Label hint) : Component
{
    // The content has started before this, so that it needs no frame of its own to come on during a pause.
    protected override void onStart() => show(false);

    protected override void onApplicationPause(bool paused) => show(paused);

    private void show(bool paused)
    {
        content.active = paused;
        // The texts are read as late as this, once the language is known whichever scene came first.
        (title.text, hint.text) = (Texts.pausedTitle, Texts.pausedHint);
    }
}
