using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duskwend.Engine;

/// <summary>
/// Small values kept between runs. A key holds a text or a number, and reading the other kind gives the fallback.
/// Changes are written out at the end of their frame, on another thread: a write waits until the disk holds it, which
/// can take tens of milliseconds, and the game would stop for it.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => Runtime.Current.Get<Store>();

    /// <summary>Raised each time the changes cannot be written. They stay in memory, and go out with the next that can.</summary>
    public static event Action SaveFailed
    {
        add => Current.SaveFailed += value;
        remove => Current.SaveFailed -= value;
    }

    /// <summary>Where this run has put a preferences file that it found damaged.</summary>
    public static string? SetAsideAs => Current.SetAsideAs;

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Current.Values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Current.Values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static void Set(string key, string value) => Current.Set(key, value);

    public static void Set(string key, int value) => Current.Set(key, (double)value);

    public static void Set(string key, float value) => Current.Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void Delete(string key) => Current.IsChanged |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.IsChanged = true;
    }

    /// <summary>Writes the changes now, and waits until they are on the disk.</summary>
    public static void Save() => Current.Save();

    /// <summary>Writes the changes so far, and keeps all later ones in memory only.</summary>
    public static void StopSaving()
    {
        Save();
        Current.IsSealed = true;
    }

    private sealed class Store : IFrameStage, IDisposable
    {
        private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

        private readonly string path = Path.Combine(Runtime.Current.Host.DataFolder, FileName);
        private bool isBehind;
        private Task? writing;

        public Store()
        {
            try
            {
                if (File.Exists(path))
                    Load();
            }
            catch (Exception cause) when (SafeFile.IsFailure(cause))
            {
                throw new StartupException($"The preferences in {path} cannot be read.", cause);
            }
        }

        public Dictionary<string, object> Values { get; } = [];
        public bool IsChanged { get; set; }
        public Action? SaveFailed { get; set; }
        public string? SetAsideAs { get; private set; }
        public bool IsSealed { get; set; }
        public FramePhase Phase => FramePhase.Audio;

        public void Set(string key, object value)
        {
            IsChanged |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
        }

        /// <summary>At the end of each frame: hears how the last write went, and hands on the changes since to be written.</summary>
        public void Run()
        {
            Heard();
            if (!IsChanged || IsSealed || writing is not null)
                return;
            var bytes = Changes();
            writing = Task.Run(() => SafeFile.Write(path, bytes));
        }

        /// <summary>Writes the changes on this thread, once the write under way, if any, is done.</summary>
        public void Save()
        {
            Heard(waits: true);
            if (!IsChanged || IsSealed)
                return;
            try
            {
                SafeFile.Write(path, Changes());
                isBehind = false;
            }
            catch (Exception cause) when (SafeFile.IsFailure(cause))
            {
                Failed(cause);
            }
        }

        public void Dispose()
        {
            Heard(waits: true);
            IsChanged |= isBehind;
            Save();
        }

        private byte[] Changes()
        {
            IsChanged = false;
            var json = new JsonObject();
            foreach (var (key, value) in Values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                json[key] = value is double number ? JsonValue.Create(number) : JsonValue.Create((string)value);
            return System.Text.Encoding.UTF8.GetBytes(json.ToJsonString(Indented));
        }

        private void Heard(bool waits = false)
        {
            if (writing is null || (!waits && !writing.IsCompleted))
                return;
            var done = writing;
            writing = null;
            try
            {
                done.GetAwaiter().GetResult();
                isBehind = false;
            }
            catch (Exception cause) when (SafeFile.IsFailure(cause))
            {
                Failed(cause);
            }
        }

        /// <summary>The changes stay in memory, and go out with the next write that can be made.</summary>
        private void Failed(Exception cause)
        {
            Log.Error($"The preferences could not be saved: {cause.Message}");
            isBehind = true;
            SaveFailed?.Invoke();
        }

        private void Load()
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                foreach (var entry in document.RootElement.EnumerateObject())
                    Values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
            }
            catch (Exception cause) when (cause is JsonException or InvalidOperationException or FormatException)
            {
                Values.Clear();
                SetAsideAs = SafeFile.SetAside(path);
                Log.Warning($"The preferences were damaged and have been set aside as {SetAsideAs}.");
            }
        }
    }
}
