/*
 * Moves the knob's anchor towards 0 or 1 as the setting says, and tints the track by where the
 * knob is, so both change together.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>Slides a switch's knob, and lights its track, to show a setting.</summary>
public sealed class SwitchLook(SettingsToggle setting, Panel track, UiRect knob) : Component
{
    private const float SLIDES_PER_SECOND = 9;

    private float target => setting.isOn ? 1 : 0;

    /// <summary>
    /// A switch that is already on appears so, without sliding there.
    /// </summary>
    protected override void onStart() => knob.anchor.X = target;

    protected override void onUpdate()
    {
        // Unscaled time, so it also slides while game time stands still.
        knob.anchor.X = ProjectMath.moveTowards(knob.anchor.X, target, SLIDES_PER_SECOND * Time.unscaledDeltaTime);
        track.color = Color.lerp(Theme.WELL, Theme.PRIMARY, knob.anchor.X);
    }
}
