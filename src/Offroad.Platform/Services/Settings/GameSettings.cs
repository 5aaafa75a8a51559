using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Settings;

/// <summary>
/// Settings of a build that a tester may change without a rebuild: read from the settings file beside the preference
/// store (<see cref="GameSettingsFile"/>), then overridden by "key=value" pairs such as "ads.mode=never-reward" from
/// the command line. Keys are case-insensitive; the file nests them ({"ads": {"mode": "never-reward"}}).
/// </summary>
public sealed record GameSettings
{
    /// <summary>The ad networks' ids and repeatability knobs.</summary>
    public AdSettings Ads { get; init; } = new();

    /// <summary>The game's store ids.</summary>
    public StoreSettings Store { get; init; } = new();

    /// <summary>What the game assumes of the machine.</summary>
    public DeviceSettings Device { get; init; } = new();

    /// <summary>
    /// These settings with each "key=value" of <paramref name="pairs"/> applied in order. A pair that is malformed,
    /// names no setting or holds a value the setting cannot take is skipped with a warning that names the key only.
    /// </summary>
    public GameSettings WithOverrides(IEnumerable<string> pairs, Logger log)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        ArgumentNullException.ThrowIfNull(log);
        var settings = this;
        foreach (var pair in pairs)
        {
            var split = pair.IndexOf('=', StringComparison.Ordinal);
            if (split <= 0)
            {
                log.Warning("A setting override is not of the form key=value; ignored.");
                continue;
            }
            settings = settings.WithValue(pair[..split].Trim(), pair[(split + 1)..].Trim(), "override", log);
        }
        return settings;
    }

    /// <summary>
    /// These settings with <paramref name="key"/> set from <paramref name="text"/> (null: something no setting takes), or
    /// unchanged and a warning naming <paramref name="source"/> when that cannot be done.
    /// </summary>
    internal GameSettings WithValue(string key, string? text, string source, Logger log)
    {
        if (SettingKeys.Find(key) is not { } setting)
        {
            log.Warning($"Unknown setting '{key}' in the {source}; ignored.");
            return this;
        }
        if (text is null || setting.Apply(this, text) is not { } changed)
        {
            log.Warning($"Setting '{setting.Name}' in the {source} has a value it cannot take; kept the previous value.");
            return this;
        }
        return changed;
    }
}
