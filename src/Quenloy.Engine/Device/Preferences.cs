using System.Globalization;
using Newtonsoft.Json;

namespace Quenloy.Engine.Device;

/// <summary>Small values that the device keeps for the game, apart from its save. Each change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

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

    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    sealed class Store
    {
        readonly string _path = Path.Combine(Application.DataFolder, FileName);

        public Store()
        {
            if (!File.Exists(_path))
            {
                return;
            }

            try
            {
                Values = JsonConvert.DeserializeObject<Dictionary<string, string?>>(File.ReadAllText(_path)) ?? [];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
            {
                // Kept aside, so that what could still be read out of it is not overwritten by the next change.
                DataFile.SetAside(_path, exception.Message);
            }
        }

        public Dictionary<string, string?> Values { get; } = [];

        public void Write()
        {
            try
            {
                DataFile.WriteAtomically(_path, JsonConvert.SerializeObject(Values, Formatting.Indented));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The preferences could not be written: {exception.Message}");
            }
        }
    }
}
