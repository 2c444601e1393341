/*
 * Forwards each call to the store of whichever world is current at that moment, holding no values
 * itself.
 */
namespace Zelnora.Engine.Storage;

/// <summary>The key-value store of the running world, under the names game code knows.</summary>
public static class PlayerPrefs
{
    private static KeyValueStore S => World.Current.Prefs;

    public static bool HasKey(string key) => S.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    /// <summary>
    /// True also when nothing changed or the store has no file; after a failed write the changes
    /// stay pending for another try.
    /// </summary>
    public static bool Save() => S.Save();
}
