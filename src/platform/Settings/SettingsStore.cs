/*
 * Holds the settings in memory, read once at construction and written back whole by Save. Getters
 * never touch the disk. A setter changes only the memory, so its value outlives the run only if a
 * Save follows and succeeds.
 */
namespace Cardlings.Platform;

/// <summary>Values that outlive a run. A value of the wrong type reads as the default.</summary>
public sealed class SettingsStore
{
    private readonly SettingsFile file;
    private readonly Dictionary<string, object> values;
    private bool hasChanges;

    public SettingsStore(string path, Log log)
    {
        file = new SettingsFile(path, log);
        values = file.Read();
    }

    /// <summary>
    /// A number counts as an int only if the cast loses nothing: 3.0 gives 3, but 2.5 gives the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback) => values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, double value) => Change(key, value);

    public void Set(string key, string value) => Change(key, value);

    public void Save()
    {
        // A failed write leaves the flag set, so the next Save tries again.
        if (hasChanges) hasChanges = !file.TryWrite(values);
    }

    private void Change(string key, object value)
    {
        // Setting an equal value adds no change, and an earlier unsaved change stays noted.
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
