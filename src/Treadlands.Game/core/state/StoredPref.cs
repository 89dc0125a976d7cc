namespace Treadlands.Game.Core;

/// <summary>
/// One value kept in the preferences: its key, and how it is read and written. Whoever keeps values there lists them
/// once, and loading and saving both walk that list, so that the two cannot drift apart.
/// </summary>
public sealed class StoredPref(Action load, Action save)
{
    public readonly Action load = load, save = save;

    /// <summary>A stored number that <paramref name="canTake"/> refuses counts as damage, as one of the wrong type does.</summary>
    public static StoredPref real(string key, float fallback, Func<float> get, Action<float> set, Func<float, bool>? canTake = null) =>
        new(() => set(Prefs.getFloat(key, fallback, canTake)), () => Prefs.setFloat(key, get()));

    public static StoredPref integer(string key, int fallback, Func<int> get, Action<int> set, Func<int, bool>? canTake = null) =>
        new(() => set(Prefs.getInt(key, fallback, canTake)), () => Prefs.setInt(key, get()));

    public static StoredPref text(string key, Func<string> get, Action<string> set) =>
        new(() => set(Prefs.getString(key, "")), () => Prefs.setString(key, get()));

    /// <summary>A switch kept as the integer 1 for on.</summary>
    public static StoredPref flag(string key, bool fallback, Func<bool> get, Action<bool> set) =>
        integer(key, fallback ? 1 : 0, () => get() ? 1 : 0, value => set(value == 1));

    /// <summary>A switch kept as the number 1 for on, as some of the settings always were.</summary>
    public static StoredPref realFlag(string key, bool fallback, Func<bool> get, Action<bool> set) =>
        real(key, fallback ? 1 : 0, () => get() ? 1 : 0, value => set(value == 1));

    /// <summary>In the order of the list, since a value may be bounded by one read before it.</summary>
    public static void loadAll(IEnumerable<StoredPref> prefs)
    {
        foreach (var pref in prefs)
            pref.load();
    }

    public static void saveAll(IEnumerable<StoredPref> prefs)
    {
        foreach (var pref in prefs)
            pref.save();
        Prefs.save();
    }
}
