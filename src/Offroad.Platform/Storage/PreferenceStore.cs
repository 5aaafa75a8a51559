using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Offroad.Platform.Core;

namespace Offroad.Platform.Storage;

/// <summary>
/// Small typed settings (ints, floats, strings) kept in one JSON file. Each key holds exactly one type; reading it as another
/// type gives the default. Changes stay in memory until <see cref="Flush"/>. A bad file never throws: whatever of it is
/// readable is kept, and a copy of it is put aside (see <see cref="Load"/>). Keys are case-sensitive. Use from one thread.
/// </summary>
public sealed partial class PreferenceStore
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // The file is never put in a web page; keep names in any script readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // Made at build time: reading and writing the file loads no reflection-based serializer.
        TypeInfoResolver = FileJsonContext.Default,
    };

    private readonly string _filePath;
    private readonly string _tempPath;
    private readonly Logger _log;
    private readonly CorruptCopies _corruptCopies;
    private readonly SaveBackOff _backOff;
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);

    /// <summary>A store for <paramref name="filePath"/>, empty until <see cref="Load"/>.</summary>
    /// <param name="filePath">The settings file; its folder is made on the first <see cref="Flush"/> if missing.</param>
    /// <param name="log">Told about bad files and failed saves.</param>
    /// <param name="time">Clock for naming set-aside copies and for waiting between failed saves; the system clock by default.</param>
    public PreferenceStore(string filePath, Logger log, TimeProvider? time = null)
    {
        _filePath = Path.GetFullPath(filePath);
        _tempPath = _filePath + ".tmp";
        _log = log;
        time ??= TimeProvider.System;
        _corruptCopies = new CorruptCopies(_filePath, time);
        _backOff = new SaveBackOff(time);
    }

    /// <summary>True when there are changes that <see cref="Flush"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Replaces everything in memory with the file's contents. A missing file gives an empty store; a leading UTF-8
    /// byte-order mark is skipped. In a file that is JSON, every value that fits its section is kept and each one that does
    /// not (wrong type, out of range, a key seen twice, broken text) is dropped with a warning naming it; the file is then
    /// copied byte for byte to "&lt;file&gt;.corrupt-&lt;yyyyMMddHHmmss&gt;" (UTC) and rewritten clean at the next flush. A file
    /// that is not JSON at all, or cannot be read, is moved there and the store starts empty. The five newest copies are
    /// kept. A leftover "&lt;file&gt;.tmp" from an interrupted save is deleted unread.
    /// </summary>
    public void Load()
    {
        ClearValues();
        IsDirty = false;
        _backOff.Succeeded();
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

        var contents = PreferenceFileReader.Read(bytes, JsonOptions, out var problem);
        if (contents is null)
        {
            MoveAside(problem);
            return;
        }

        Apply(contents);
        if (contents.Dropped.Count > 0)
        {
            foreach (var dropped in contents.Dropped)
            {
                _log.Warning($"Preferences file '{_filePath}': {dropped}; dropped it.");
            }

            CopyAside();

            // Rewritten clean, so the next start does not set the same file aside again.
            IsDirty = true;
        }
    }

    /// <summary>True when <paramref name="key"/> holds a value of any type.</summary>
    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    /// <summary>Removes <paramref name="key"/>, whatever its type; does nothing if it is not there.</summary>
    public void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
        {
            MarkChanged();
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (_ints.Count + _floats.Count + _strings.Count > 0)
        {
            ClearValues();
            MarkChanged();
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
    /// <returns>
    /// True when the file now holds the values in memory; false if saving failed (still dirty). The first failure is logged as
    /// an error with its reason, later ones only once the save works again, as one line.
    /// </returns>
    public bool Flush()
    {
        if (!IsDirty)
        {
            return true;
        }

        if (TryWrite(out var problem))
        {
            IsDirty = false;
            if (_backOff.IsFailing)
            {
                _log.Info($"Saved preferences to '{_filePath}' again.");
            }

            _backOff.Succeeded();
            return true;
        }

        if (!_backOff.IsFailing)
        {
            _log.Error($"Could not save preferences to '{_filePath}': {problem} Keeping them in memory; trying again on the next change or after a while.");
        }

        _backOff.Failed();
        return false;
    }

    /// <summary>
    /// <see cref="Flush"/> at the end of a frame: after a failed save the next attempt waits for a change or for a wait that
    /// grows from 1 s to 60 s, so a broken disk is not written to every frame.
    /// </summary>
    internal void FlushWhenDue()
    {
        if (IsDirty && _backOff.IsDue)
        {
            Flush();
        }
    }

    private bool TryWrite(out string problem)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_filePath)!);
            using (var stream = new FileStream(_tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, Snapshot(), JsonOptions);
                stream.Flush(flushToDisk: true);
            }

            File.Move(_tempPath, _filePath, overwrite: true);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            TryDelete(_tempPath);
            return false;
        }
    }

    private void Apply(PreferenceFileContents contents)
    {
        foreach (var (key, value) in contents.Ints)
        {
            _ints[key] = value;
        }

        foreach (var (key, value) in contents.Floats)
        {
            _floats[key] = value;
        }

        foreach (var (key, value) in contents.Strings)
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
        MarkChanged();
    }

    private void MarkChanged()
    {
        IsDirty = true;
        _backOff.Changed();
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
        try
        {
            var asidePath = _corruptCopies.Keep(move: true);
            _log.Warning($"Preferences file '{_filePath}' is corrupt ({problem}); moved it to '{asidePath}' and started with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences file '{_filePath}' is corrupt ({problem}) and could not be moved aside ({e.Message}); started with defaults.");
        }
    }

    private void CopyAside()
    {
        try
        {
            var asidePath = _corruptCopies.Keep(move: false);
            _log.Warning($"Kept every other preference; the original file is copied to '{asidePath}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Kept every other preference; the original file could not be copied aside ({e.Message}).");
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

    // The shape of the file as written; reading goes through PreferenceFileReader.
    private sealed class FileContents
    {
        [JsonPropertyName(PreferenceFileReader.IntsSection)]
        public required IDictionary<string, int> Ints { get; init; }

        [JsonPropertyName(PreferenceFileReader.FloatsSection)]
        public required IDictionary<string, float> Floats { get; init; }

        [JsonPropertyName(PreferenceFileReader.StringsSection)]
        public required IDictionary<string, string> Strings { get; init; }
    }

    [JsonSerializable(typeof(FileContents))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(string))]
    private sealed partial class FileJsonContext : JsonSerializerContext;
}
