/*
 * Lets the player switch stored settings from buttons that share one click sequence. The base logs
 * the click, switches the setting and writes the caption, while each subclass supplies the state,
 * the two captions and the way to switch. No subclass keeps a copy of the state: isOn reads
 * Settings each time, so the caption follows whatever is stored.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Screens;

/// <summary>A button that switches a stored setting. Its label states what is in force now.</summary>
public abstract class SettingsToggle(string labelName, string topic) : Component
{
    public readonly string labelName = labelName;

    public abstract bool isOn { get; }
    protected abstract string caption { get; }

    /// <summary>Whether the click sounds only after the switch.</summary>
    protected virtual bool clicksAfterSwitch => false;

    public void onClick()
    {
        Log.info($"on{topic}SettingsClicked");
        if (!clicksAfterSwitch)
            ClickSound.createIfNeeded();
        // This must come before showCaption, which reads the setting afresh and would otherwise
        // show the old state.
        toggle();
        if (clicksAfterSwitch)
            ClickSound.createIfNeeded();
        showCaption();
    }

    protected abstract void toggle();

    /// <summary>
    /// Shows the stored state before the first click.
    /// </summary>
    protected override void onStart() => showCaption();

    private void showCaption() => obj.find(labelName).get<Label>().text = caption;
}

public sealed class SettingsSoundsListener() : SettingsToggle("Text button sounds", "Sounds")
{
    public override bool isOn => Settings.soundsEnabled;
    protected override string caption => isOn ? Texts.settingsSoundsOn : Texts.settingsSoundsOff;

    // So that turning sounds on is heard and turning them off is not.
    protected override bool clicksAfterSwitch => true;

    /// <summary>
    /// isOn is read before the setter runs, so its negation is the new value.
    /// </summary>
    protected override void toggle() => Settings.setSoundsEnabled(!isOn);
}

public sealed class SettingsMusicListener() : SettingsToggle("Text button music", "Music")
{
    public override bool isOn => Settings.musicEnabled;
    protected override string caption => isOn ? Texts.settingsMusicOn : Texts.settingsMusicOff;

    protected override void toggle() => Settings.setMusicEnabled(!isOn);
}

public sealed class SettingsDamageListener() : SettingsToggle("Text button damage", "Damage")
{
    public override bool isOn => Settings.showDamage;
    protected override string caption => isOn ? Texts.settingsDamageShow : Texts.settingsDamageHide;

    protected override void toggle() => Settings.setShowDamage(!isOn);
}

public sealed class SettingsParticlesListener() : SettingsToggle("Text button particles", "Particles")
{
    public override bool isOn => Settings.isSecondaryParticlesEnabled();
    protected override string caption => isOn ? Texts.settingsParticlesAll : Texts.settingsParticlesMin;

    /// <summary>
    /// This setter takes a number: 1 when the particles were off, 0 when they were on.
    /// </summary>
    protected override void toggle() => Settings.setSecondaryParticles(isOn ? 0 : 1);
}

public sealed class SettingsTracksListener() : SettingsToggle("Text button tracks", "Tracks")
{
    /// <summary>
    /// Inverted, because the setting tells of low tracks while on means the full ones.
    /// </summary>
    public override bool isOn => !Settings.isLowTracks();
    protected override string caption => isOn ? Texts.settingsTracksAll : Texts.settingsTracksMin;

    protected override void toggle()
    {
        // There is a setter for each state, so the present one chooses which to call.
        if (isOn)
            Settings.setTracksLow();
        else
            Settings.setTracksMax();
    }
}
