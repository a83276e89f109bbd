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
            try
            {
                var json = File.Exists(_path) ? File.ReadAllText(_path) : "";
                Values = JsonConvert.DeserializeObject<Dictionary<string, string?>>(json) ?? [];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
            {
                Log.Warning($"The preferences could not be read: {exception.Message}");
            }
        }

        public Dictionary<string, string?> Values { get; } = [];

        public void Write()
        {
            try
            {
                var beside = _path + ".tmp";
                File.WriteAllText(beside, JsonConvert.SerializeObject(Values, Formatting.Indented));
                File.Move(beside, _path, overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The preferences could not be written: {exception.Message}");
            }
        }
    }
}
