/*
 * Holds the user's choices in memory and mirrors them in the preferences through one list, STORED.
 * Call initIfNot before reading a value, since until then the properties hold zero and false, not
 * the defaults of the list. A setter goes through change, which loads if needed, assigns, and
 * writes the whole list back at once. The public switches are outside that list and last only as
 * long as the process.
 */
namespace Treadlands.Game.Core;

/// <summary>The user's settings, stored at every change, and the developer's switches, which never are.</summary>
public static class Settings
{
    private const float TRACKS_MAX_OTHERS = 5;
    private const float TRACKS_MAX_PLAYER = 6;
    private const float TRACKS_LOW_PLAYER = 4;

    public static bool isGhost, isGod, noWar, showFps, hideControlCircle, disableFpsAlert;

    private static bool inited;

    /// <summary>Seconds that the track marks of other vehicles last; 0 is none.</summary>
    public static float tracksOnAntoherLifetime { get; private set; }
    public static float tracksOnPlayerLifetime { get; private set; }
    public static float secondaryParticles { get; private set; }
    public static bool soundsEnabled { get; private set; }
    public static bool musicEnabled { get; private set; }
    public static bool showDamage { get; private set; }

    // Marks are not capped in number, so a stored lifetime is.
    private static readonly StoredPref[] STORED =
    [
        StoredPref.real("tracksOnAntoherLifetime", TRACKS_MAX_OTHERS, () => tracksOnAntoherLifetime,
            value => tracksOnAntoherLifetime = MathF.Min(value, TRACKS_MAX_OTHERS)),
        StoredPref.real("tracksOnPlayerLifetime", TRACKS_MAX_PLAYER, () => tracksOnPlayerLifetime,
            value => tracksOnPlayerLifetime = MathF.Min(value, TRACKS_MAX_PLAYER)),
        StoredPref.real("secondaryParticles", 1, () => secondaryParticles, value => secondaryParticles = value),
        StoredPref.realFlag("soundsEnabled", true, () => soundsEnabled, value => soundsEnabled = value),
        StoredPref.realFlag("musicEnabled", false, () => musicEnabled, value => musicEnabled = value),
        StoredPref.flag("showDamage", false, () => showDamage, value => showDamage = value),
    ];

    public static void initIfNot()
    {
        if (inited)
            return;

        // Set before loading, so a load that throws is not tried again by a later call.
        inited = true;
        StoredPref.loadAll(STORED);
    }

    public static void save() => StoredPref.saveAll(STORED);

    public static void setShowDamage(bool value) => change(() => showDamage = value);

    public static void setSoundsEnabled(bool value) => change(() => soundsEnabled = value);

    public static void setMusicEnabled(bool value) => change(() => musicEnabled = value);

    public static void setSecondaryParticles(float value) => change(() => secondaryParticles = value);

    public static void setTracksLow() => setTracks(0, TRACKS_LOW_PLAYER);

    public static void setTracksMax() => setTracks(TRACKS_MAX_OTHERS, TRACKS_MAX_PLAYER);

    /// <summary>
    /// Judged by the other vehicles alone: after setTracksLow theirs is 0, while the player's own
    /// marks still last 4 seconds.
    /// </summary>
    public static bool isLowTracks() => tracksOnAntoherLifetime == 0;

    /// <summary>
    /// Only exactly 1 counts as on; a stored 0.5 is off.
    /// </summary>
    public static bool isSecondaryParticlesEnabled() => secondaryParticles == 1;

    private static void setTracks(float others, float player) =>
        change(() => (tracksOnAntoherLifetime, tracksOnPlayerLifetime) = (others, player));

    private static void change(Action assign)
    {
        // Loading comes first because save writes the whole list: without it, a first call of
        // setMusicEnabled would store 0 for both track lifetimes and switch the sounds off.
        initIfNot();
        assign();
        save();
    }
}
