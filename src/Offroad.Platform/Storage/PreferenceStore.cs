using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Offroad.Platform.Core;

namespace Offroad.Platform.Storage;

/// <summary>
/// Small typed settings (ints, floats, strings) kept in one JSON file. Each key holds exactly one type; reading it as another
/// type gives the default. Changes stay in memory until <see cref="Flush"/>. A bad file never throws: it is moved aside and
/// the store starts empty. Keys are case-sensitive. Use from one thread.
/// </summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // The file is never put in a web page; keep names in any script readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _filePath;
    private readonly string _tempPath;
    private readonly Logger _log;
    private readonly TimeProvider _time;
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);

    /// <summary>A store for <paramref name="filePath"/>, empty until <see cref="Load"/>.</summary>
    /// <param name="filePath">The settings file; its folder is made on the first <see cref="Flush"/> if missing.</param>
    /// <param name="log">Told about bad files and failed saves.</param>
    /// <param name="time">Clock for naming moved-aside files; the system clock by default.</param>
    public PreferenceStore(string filePath, Logger log, TimeProvider? time = null)
    {
        _filePath = Path.GetFullPath(filePath);
        _tempPath = _filePath + ".tmp";
        _log = log;
        _time = time ?? TimeProvider.System;
    }

    /// <summary>True when there are changes that <see cref="Flush"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Replaces everything in memory with the file's contents. A missing file gives an empty store. An unreadable or corrupt
    /// file is renamed to "&lt;file&gt;.corrupt-&lt;yyyyMMddHHmmss&gt;" (UTC), logged once as a warning, and the store starts empty.
    /// A leftover "&lt;file&gt;.tmp" from an interrupted save is deleted unread.
    /// </summary>
    public void Load()
    {
        ClearValues();
        IsDirty = false;
        DeleteLeftoverTemp();

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(_filePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside($"unreadable: {e.Message}");
            return;
        }

        var contents = Parse(bytes, out var problem);
        if (contents is null)
        {
            MoveAside(problem);
        }
        else
        {
            Apply(contents);
        }
    }

    /// <summary>True when <paramref name="key"/> holds a value of any type.</summary>
    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    /// <summary>Removes <paramref name="key"/>, whatever its type; does nothing if it is not there.</summary>
    public void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
        {
            IsDirty = true;
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (_ints.Count + _floats.Count + _strings.Count > 0)
        {
            ClearValues();
            IsDirty = true;
        }
    }

    /// <summary>The int at <paramref name="key"/>, or <paramref name="defaultValue"/> if the key is missing or holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) => _ints.GetValueOrDefault(key, defaultValue);

    /// <summary>The float at <paramref name="key"/>, or <paramref name="defaultValue"/> if the key is missing or holds another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => _floats.GetValueOrDefault(key, defaultValue);

    /// <summary>The string at <paramref name="key"/>, or <paramref name="defaultValue"/> if the key is missing or holds another type.</summary>
    public string GetString(string key, string defaultValue = "") => _strings.GetValueOrDefault(key, defaultValue);

    /// <summary>Makes <paramref name="key"/> an int holding <paramref name="value"/>, replacing a value of any type.</summary>
    public void SetInt(string key, int value) => Set(_ints, key, value, (a, b) => a == b);

    /// <summary>Makes <paramref name="key"/> a float holding <paramref name="value"/> (NaN and infinities included), replacing a value of any type.</summary>
    public void SetFloat(string key, float value) =>
        Set(_floats, key, value, (a, b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b));

    /// <summary>Makes <paramref name="key"/> a string holding <paramref name="value"/>, replacing a value of any type.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(_strings, key, value, string.Equals);
    }

    /// <summary>
    /// Writes the file if anything changed since the last load or flush. The new contents go to "&lt;file&gt;.tmp", reach the
    /// disk, then replace the file in one rename, so an interrupted save leaves the old file whole.
    /// </summary>
    /// <returns>True when the file now holds the values in memory; false if saving failed (logged as an error, still dirty).</returns>
    public bool Flush()
    {
        if (!IsDirty)
        {
            return true;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_filePath)!);
            using (var stream = new FileStream(_tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, Snapshot(), JsonOptions);
                stream.Flush(flushToDisk: true);
            }

            File.Move(_tempPath, _filePath, overwrite: true);
            IsDirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not save preferences to '{_filePath}': {e.Message}");
            TryDelete(_tempPath);
            return false;
        }
    }

    // The file's values, or null with the reason they cannot be used.
    private static FileContents? Parse(byte[] bytes, out string problem)
    {
        try
        {
            var contents = JsonSerializer.Deserialize<FileContents>(bytes, JsonOptions);
            problem = contents is null ? "the file holds null" : ShapeProblem(contents);
            return problem.Length == 0 ? contents : null;
        }
        catch (JsonException e)
        {
            problem = $"not valid preferences JSON: {e.Message}";
            return null;
        }
    }

    // What is wrong with the sections, or "" when nothing is.
    private static string ShapeProblem(FileContents contents)
    {
        if (contents.Ints is null || contents.Floats is null || contents.Strings is null)
        {
            return "a section is null";
        }

        // The declared types do not stop JSON nulls from landing here.
        if (contents.Strings.Values.Any(value => value is null))
        {
            return "a string value is null";
        }

        var keys = contents.Ints.Keys.Concat(contents.Floats.Keys).Concat(contents.Strings.Keys);
        return keys.CountBy(key => key, StringComparer.Ordinal).Any(count => count.Value > 1)
            ? "a key appears under more than one type"
            : "";
    }

    // Called only once ShapeProblem has found none, so every section is there.
    private void Apply(FileContents contents)
    {
        foreach (var (key, value) in contents.Ints!)
        {
            _ints[key] = value;
        }

        foreach (var (key, value) in contents.Floats!)
        {
            _floats[key] = value;
        }

        foreach (var (key, value) in contents.Strings!)
        {
            _strings[key] = value;
        }
    }

    private FileContents Snapshot() => new()
    {
        // Sorted so the same values always give the same file.
        Ints = new SortedDictionary<string, int>(_ints, StringComparer.Ordinal),
        Floats = new SortedDictionary<string, float>(_floats, StringComparer.Ordinal),
        Strings = new SortedDictionary<string, string>(_strings, StringComparer.Ordinal),
    };

    private void Set<T>(Dictionary<string, T> home, string key, T value, Func<T, T, bool> same)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (home.TryGetValue(key, out var current) && same(current, value))
        {
            return;
        }

        RemoveEverywhere(key);
        home[key] = value;
        IsDirty = true;
    }

    private bool RemoveEverywhere(string key) => _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);

    private void ClearValues()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
    }

    private void DeleteLeftoverTemp()
    {
        if (!File.Exists(_tempPath))
        {
            return;
        }

        try
        {
            File.Delete(_tempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not delete leftover '{_tempPath}': {e.Message}");
        }
    }

    // Keeps the bad file for a bug report rather than deleting the player's data.
    private void MoveAside(string problem)
    {
        var stamp = _time.GetUtcNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var asidePath = $"{_filePath}.corrupt-{stamp}";
        for (var suffix = 1; File.Exists(asidePath) || Directory.Exists(asidePath); suffix++)
        {
            asidePath = $"{_filePath}.corrupt-{stamp}-{suffix}";
        }

        try
        {
            File.Move(_filePath, asidePath);
            _log.Warning($"Preferences file '{_filePath}' is corrupt ({problem}); moved it to '{asidePath}' and started with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences file '{_filePath}' is corrupt ({problem}) and could not be moved aside ({e.Message}); started with defaults.");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Debug($"Could not delete '{path}': {e.Message}");
        }
    }

    private sealed class FileContents
    {
        [JsonPropertyName("ints")]
        public IDictionary<string, int>? Ints { get; set; } = new Dictionary<string, int>();

        [JsonPropertyName("floats")]
        public IDictionary<string, float>? Floats { get; set; } = new Dictionary<string, float>();

        [JsonPropertyName("strings")]
        public IDictionary<string, string>? Strings { get; set; } = new Dictionary<string, string>();
    }
}
