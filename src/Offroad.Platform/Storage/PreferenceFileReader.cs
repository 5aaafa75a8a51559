using System.Text.Json;

namespace Offroad.Platform.Storage;

/// <summary>
/// Reads the preference file's three sections as leniently as the data allows: every value that fits its section is kept,
/// and each one that does not is named in <see cref="PreferenceFileContents.Dropped"/>, so one bad value never costs the rest.
/// </summary>
internal static class PreferenceFileReader
{
    internal const string IntsSection = "ints";
    internal const string FloatsSection = "floats";
    internal const string StringsSection = "strings";

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The readable contents of <paramref name="bytes"/>, or null with the reason when they are not JSON at all.</summary>
    public static PreferenceFileContents? Read(ReadOnlySpan<byte> bytes, JsonSerializerOptions options, out string problem)
    {
        // Some editors save with a byte-order mark; the JSON reader does not skip it.
        if (bytes.StartsWith(Utf8Bom))
        {
            bytes = bytes[Utf8Bom.Length..];
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes.ToArray());
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
            return null;
        }

        problem = "";
        using (document)
        {
            var contents = new PreferenceFileContents();
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                contents.Dropped.Add($"the file holds {Describe(document.RootElement.ValueKind)}, not an object of sections");
                return contents;
            }

            foreach (var section in document.RootElement.EnumerateObject())
            {
                switch (section.Name)
                {
                    case IntsSection:
                        ReadSection(section, contents, contents.Ints, "an int", options);
                        break;
                    case FloatsSection:
                        ReadSection(section, contents, contents.Floats, "a float", options);
                        break;
                    case StringsSection:
                        ReadSection(section, contents, contents.Strings, "a string", options);
                        break;
                }
            }

            return contents;
        }
    }

    private static void ReadSection<T>(JsonProperty section, PreferenceFileContents contents, Dictionary<string, T> home, string kind, JsonSerializerOptions options)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            contents.Dropped.Add($"section \"{section.Name}\" holds {Describe(section.Value.ValueKind)}, not an object");
            return;
        }

        foreach (var entry in section.Value.EnumerateObject())
        {
            string key;
            try
            {
                key = entry.Name;
            }
            catch (InvalidOperationException)
            {
                contents.Dropped.Add($"a key in \"{section.Name}\" is not valid text");
                continue;
            }

            if (contents.Contains(key))
            {
                contents.Dropped.Add($"key '{key}' in \"{section.Name}\" appears a second time; kept the first");
            }
            else if (TryConvert<T>(entry.Value, options, out var value))
            {
                home[key] = value;
            }
            else
            {
                contents.Dropped.Add($"key '{key}' in \"{section.Name}\" holds {Describe(entry.Value.ValueKind)} that is not {kind}");
            }
        }
    }

    // The same conversions a whole-file read makes, one value at a time.
    private static bool TryConvert<T>(JsonElement element, JsonSerializerOptions options, out T value)
    {
        try
        {
            var converted = element.Deserialize<T>(options);
            if (converted is not null)
            {
                value = converted;
                return true;
            }
        }
        catch (JsonException)
        {
        }

        value = default!;
        return false;
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "null",
    };
}
