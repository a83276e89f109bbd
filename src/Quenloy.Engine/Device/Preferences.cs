using System.Globalization;
using Newtonsoft.Json;

namespace Quenloy.Engine.Device;

/// <summary>Small values that the device keeps for the game, apart from its save. Each change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // A few dozen short values are a few kilobytes; a larger file is not the game's.
    const long MaxBytes = 1 << 20;

    static Store Current => Runtime.Current.Local<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (Current.Values.GetValueOrDefault(key) != value)
        {
            Current.Values[key] = value;
            Current.Write();
        }
    }

    public static void Delete(string key)
    {
        if (Current.Values.Remove(key))
        {
            Current.Write();
        }
    }

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Write();
    }

    /// <summary>
    /// Writes the preferences again if a change could not be written, as on a full disk: otherwise nothing would write
    /// them until the next change, and a start in between would read the older file. Cheap when they are on disk.
    /// </summary>
    public static void CatchUp()
    {
        if (Current.IsBehind)
        {
            Current.Write();
        }
    }

    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    sealed class Store
    {
        readonly string _path = Path.Combine(Application.DataFolder, FileName);

        public Store()
        {
            if (DataFile.ReadText(_path, MaxBytes) is not { } text)
            {
                return;
            }

            try
            {
                Values = JsonConvert.DeserializeObject<Dictionary<string, string?>>(text) ?? [];
            }
            catch (JsonException exception)
            {
                // Kept aside, so that what could still be read out of it is not overwritten by the next change.
                DataFile.SetAside(_path, exception.Message);
            }
        }

        public Dictionary<string, string?> Values { get; } = [];

        /// <summary>Whether the file holds less than <see cref="Values"/>, since the last write failed.</summary>
        public bool IsBehind { get; private set; }

        public void Write()
        {
            try
            {
                DataFile.WriteAtomically(_path, JsonConvert.SerializeObject(Values, Formatting.Indented));
                if (IsBehind)
                {
                    Log.Info("The preferences are written again.");
                }

                IsBehind = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Only the first failure of a run is an error; the game retries with every save that reaches the disk.
                if (!IsBehind)
                {
                    Log.Error($"The preferences could not be written: {exception.Message}");
                }

                IsBehind = true;
            }
        }
    }
}
