namespace Offroad.Platform.Storage;

/// <summary>What <see cref="PreferenceFileReader"/> could read, and a line for each thing it had to leave out.</summary>
internal sealed class PreferenceFileContents
{
    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    public List<string> Dropped { get; } = [];

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);
}
