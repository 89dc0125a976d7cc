namespace Treadlands.Game;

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

    public static void initIfNot()
    {
        if (inited)
            return;

        inited = true;
        // Marks are not capped in number, so a stored lifetime is.
        tracksOnAntoherLifetime = MathF.Min(Prefs.getFloat("tracksOnAntoherLifetime", TRACKS_MAX_OTHERS), TRACKS_MAX_OTHERS);
        tracksOnPlayerLifetime = MathF.Min(Prefs.getFloat("tracksOnPlayerLifetime", TRACKS_MAX_PLAYER), TRACKS_MAX_PLAYER);
        secondaryParticles = Prefs.getFloat("secondaryParticles", 1);
        soundsEnabled = Prefs.getFloat("soundsEnabled", 1) == 1;
        musicEnabled = Prefs.getFloat("musicEnabled", 0) == 1;
        showDamage = Prefs.getInt("showDamage", 0) == 1;
    }

    public static void save()
    {
        Prefs.setFloat("tracksOnAntoherLifetime", tracksOnAntoherLifetime);
        Prefs.setFloat("tracksOnPlayerLifetime", tracksOnPlayerLifetime);
        Prefs.setFloat("secondaryParticles", secondaryParticles);
        Prefs.setFloat("soundsEnabled", soundsEnabled ? 1 : 0);
        Prefs.setFloat("musicEnabled", musicEnabled ? 1 : 0);
        Prefs.setInt("showDamage", showDamage ? 1 : 0);
        Prefs.save();
    }

    public static void setShowDamage(bool value) => change(() => showDamage = value);

    public static void setSoundsEnabled(bool value) => change(() => soundsEnabled = value);

    public static void setMusicEnabled(bool value) => change(() => musicEnabled = value);

    public static void setSecondaryParticles(float value) => change(() => secondaryParticles = value);

    public static void setTracksLow() => setTracks(0, TRACKS_LOW_PLAYER);

    public static void setTracksMax() => setTracks(TRACKS_MAX_OTHERS, TRACKS_MAX_PLAYER);

    public static bool isLowTracks() => tracksOnAntoherLifetime == 0;

    public static bool isSecondaryParticlesEnabled() => secondaryParticles == 1;

    private static void setTracks(float others, float player) =>
        change(() => (tracksOnAntoherLifetime, tracksOnPlayerLifetime) = (others, player));

    private static void change(Action assign)
    {
        initIfNot();
        assign();
        save();
    }
}
