using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Platform.Storage;

using Dunegale.Platform.Hosting;

/// <summary>
/// Small values kept between launches, each an integer, a real or a text under a key. Changes reach the disk at the end
/// of the frame. A key that holds another type reads as absent.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static Store Current => Engine.Local<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => Current.Changed |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Changed = true;
    }

    /// <summary>Writes the changes now. When the disk refuses, that is logged and the values live on in memory.</summary>
    public static bool Save() => Current.Save();

    private static T Get<T>(string key, T fallback) =>
        Current.Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        Current.Changed |= !value.Equals(Current.Values.GetValueOrDefault(key));
        Current.Values[key] = value;
    }

    private sealed class Store : IFrameSystem, IDisposable
    {
        private static readonly JsonSerializerSettings _format = new()
        {
            Formatting = Formatting.Indented,
            FloatFormatHandling = FloatFormatHandling.Symbol,
        };

        private bool _lastSaveFailed;

        private bool _hasUnreadableValue;

        /// <summary>A file that can't be read, or that holds a value that can't, is set aside; the values read stay.</summary>
        public Store()
        {
            if (JsonFile.TryRead(FileName, json => Values = Readable(json)) && !_hasUnreadableValue)
                return;
            DataFiles.SetAside(FileName);
            Changed = _hasUnreadableValue;
        }

        public Dictionary<string, object> Values { get; private set; } = [];
        public bool Changed { get; set; }

        public bool Save()
        {
            if (Changed || _lastSaveFailed)
                _lastSaveFailed = !DataFiles.TryReplace(FileName, JsonConvert.SerializeObject(Values, _format));
            Changed = false;
            return !_lastSaveFailed;
        }

        // A failed save is tried again at the next change and at the end, not in every frame.
        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.EndOfFrame && Changed)
                Save();
        }

        public void Dispose() => Save();

        private Dictionary<string, object> Readable(JObject json)
        {
            var values = new Dictionary<string, object>();
            foreach (var entry in json.Properties())
            {
                if (ValueOf(entry) is { } value)
                    values[entry.Name] = value;
                else
                    Log.Warning(
                        $"{FileName}: \"{Log.Shortened(entry.Name)}\" is not an integer, a real or a text, and starts afresh."
                    );
                _hasUnreadableValue |= !values.ContainsKey(entry.Name);
            }
            return values;
        }

        private static object? ValueOf(JProperty entry) =>
            (entry.Value as JValue)?.Value switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                string text => text,
                _ => null,
            };
    }
}
