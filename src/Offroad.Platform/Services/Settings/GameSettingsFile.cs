using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Settings;

/// <summary>
/// Reads and writes <see cref="GameSettings"/> as JSON. Reading never throws: a missing file gives the defaults (and
/// a default file to edit), a corrupt one the defaults and one warning. Warnings name keys, never values, since the
/// values are ids.
/// </summary>
public static class GameSettingsFile
{
    /// <summary>The file's name in the data folder, beside the preference store.</summary>
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// The settings in <paramref name="path"/> over the defaults. Keys the file leaves out keep their defaults; an unknown
    /// key or a value a setting cannot take is skipped with a warning. A missing file is written with the defaults.
    /// </summary>
    public static GameSettings Load(string path, Logger log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var defaults = new GameSettings();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            TrySave(path, defaults, log);
            return defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file '{path}' cannot be read ({e.GetType().Name}); using the defaults.");
            return defaults;
        }

        try
        {
            using var document = JsonDocument.Parse(bytes, ReadOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"Settings file '{path}' does not hold a JSON object; using the defaults.");
                return defaults;
            }
            return Apply(defaults, document.RootElement, prefix: "", log);
        }
        catch (JsonException e)
        {
            // The parser's message can quote the file's text; the line number is enough.
            log.Warning($"Settings file '{path}' is not valid JSON (line {e.LineNumber + 1}); using the defaults.");
            return defaults;
        }
    }

    /// <summary>Writes <paramref name="settings"/> to <paramref name="path"/> through a temporary file and a rename.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(string path, GameSettings settings)
    {
        var root = new JsonObject();
        foreach (var setting in SettingKeys.All)
        {
            var dot = setting.Name.IndexOf('.', StringComparison.Ordinal);
            var section = setting.Name[..dot];
            if (root[section] is not JsonObject group)
            {
                group = new JsonObject();
                root[section] = group;
            }
            group[setting.Name[(dot + 1)..]] = setting.Write(settings);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = path + ".tmp";
        File.WriteAllText(temp, root.ToJsonString(WriteOptions) + Environment.NewLine);
        File.Move(temp, path, overwrite: true);
    }

    private static void TrySave(string path, GameSettings settings, Logger log)
    {
        try
        {
            Save(path, settings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not write the default settings file '{path}' ({e.GetType().Name}).");
        }
    }

    private static GameSettings Apply(GameSettings settings, JsonElement group, string prefix, Logger log)
    {
        foreach (var property in group.EnumerateObject())
        {
            var key = prefix + property.Name;
            var value = property.Value;
            settings = value.ValueKind switch
            {
                JsonValueKind.Object => Apply(settings, value, key + ".", log),
                JsonValueKind.String => settings.WithValue(key, value.GetString()!, "settings file", log),
                JsonValueKind.Null => settings.WithValue(key, "", "settings file", log),
                JsonValueKind.Number => settings.WithValue(key, value.GetRawText(), "settings file", log),
                _ => settings.WithValue(key, null, "settings file", log),
            };
        }
        return settings;
    }
}
