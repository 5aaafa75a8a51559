/*
 * Maps dotted text keys to typed fields of the immutable GameSettings, in both directions. Each
 * table row pairs a key with a writer that yields a JSON node and an applier that parses text and
 * returns a changed copy, leaving the input settings untouched. GameSettings.WithValue looks a row
 * up with Find and treats a null from the applier as a refusal, keeping the previous value;
 * GameSettingsFile.Save walks the whole table to build the file. The small factory methods hold
 * the parsing and range rules that rows of the same kind share.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Offroad.Platform.Services.Ads.Simulated;

namespace Offroad.Platform.Services.Settings;

/// <summary>One setting: its dotted key, how it is written to the file, and how text becomes its value (null: not a value it takes).</summary>
internal sealed record SettingKey(string Name, Func<GameSettings, JsonNode?> Write, Func<GameSettings, string, GameSettings?> Apply);

/// <summary>Every setting there is; the file and the overrides both go through this table.</summary>
internal static class SettingKeys
{
    /// <summary>
    /// Each name needs a dot, because Save cuts it at the first one into section and key:
    /// "ads.roll" becomes "roll" inside "ads". Row order is also the order in which Save writes the
    /// keys.
    /// </summary>
    public static IReadOnlyList<SettingKey> All { get; } =
    [
        Id("ads.appId", s => s.Ads.AppId, (s, v) => s with { Ads = s.Ads with { AppId = v } }),
        Id("ads.bannerUnitId", s => s.Ads.BannerUnitId, (s, v) => s with { Ads = s.Ads with { BannerUnitId = v } }),
        Id("ads.interstitialUnitId", s => s.Ads.InterstitialUnitId, (s, v) => s with { Ads = s.Ads with { InterstitialUnitId = v } }),
        Id("ads.rewardedVideoUnitId", s => s.Ads.RewardedVideoUnitId, (s, v) => s with { Ads = s.Ads with { RewardedVideoUnitId = v } }),
        Id("ads.videoAdGameId", s => s.Ads.VideoAdGameId, (s, v) => s with { Ads = s.Ads with { VideoAdGameId = v } }),
        Id("ads.mediationAppKey", s => s.Ads.MediationAppKey, (s, v) => s with { Ads = s.Ads with { MediationAppKey = v } }),
        new("ads.mode", s => ModeName(s.Ads.SimulatedMode), (s, text) =>
            TryParseMode(text, out var mode) ? s with { Ads = s.Ads with { SimulatedMode = mode } } : null),
        OptionalInt("ads.roll", 0, 99, s => s.Ads.FixedRoll, (s, v) => s with { Ads = s.Ads with { FixedRoll = v } }),
        OptionalInt("ads.rollSeed", int.MinValue, int.MaxValue, s => s.Ads.RollSeed, (s, v) => s with { Ads = s.Ads with { RollSeed = v } }),
        Id("store.packageId", s => s.Store.PackageId, (s, v) => s with { Store = s.Store with { PackageId = v } }),
        Id("store.developerAccount", s => s.Store.DeveloperAccount, (s, v) => s with { Store = s.Store with { DeveloperAccount = v } }),
        Int("device.graphicsMemoryMB", 1, int.MaxValue, s => s.Device.GraphicsMemoryMB, (s, v) => s with { Device = s.Device with { GraphicsMemoryMB = v } }),
    ];

    /// <summary>The setting of <paramref name="key"/>, whatever its letter case, or null.</summary>
    public static SettingKey? Find(string key)
    {
        foreach (var setting in All)
        {
            if (setting.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
            {
                return setting;
            }
        }
        return null;
    }

    // Ids and names: any text but blank.
    private static SettingKey Id(string name, Func<GameSettings, string> read, Func<GameSettings, string, GameSettings> apply) =>
        new(name, s => JsonValue.Create(read(s)), (s, text) => string.IsNullOrWhiteSpace(text) ? null : apply(s, text.Trim()));

    /// <summary>
    /// Both bounds are inclusive. The invariant culture keeps parsing independent of the machine's
    /// locale, and text such as "1.5" or "1e3" is refused because only a sign, digits and
    /// surrounding spaces are accepted.
    /// </summary>
    private static SettingKey Int(string name, int min, int max, Func<GameSettings, int> read, Func<GameSettings, int, GameSettings> apply) =>
        new(name, s => JsonValue.Create(read(s)), (s, text) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max ? apply(s, value) : null);

    // Empty text (or a JSON null) unsets the value.
    private static SettingKey OptionalInt(string name, int min, int max, Func<GameSettings, int?> read, Func<GameSettings, int?, GameSettings> apply) =>
        new(name, s => read(s) is { } value ? JsonValue.Create(value) : null, (s, text) =>
        {
            // An override of "ads.roll=" arrives here as empty text and clears a roll that the
            // file had set. This returns changed settings, not null, so it counts as success and
            // logs no warning.
            if (string.IsNullOrWhiteSpace(text))
            {
                return apply(s, null);
            }
            // With the bounds 0 and 99, "99" is stored, while "100" or "abc" gives null and leaves
            // the earlier value.
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
                ? apply(s, value)
                : null;
        });

    /// <summary>
    /// Names written here must be ones TryParseMode reads back. A mode without its own arm is saved
    /// as "normal" and so would not survive a save and reload.
    /// </summary>
    private static JsonNode ModeName(SimulatedAdMode mode) => JsonValue.Create(mode switch
    {
        SimulatedAdMode.AlwaysFail => "always-fail",
        SimulatedAdMode.NeverReward => "never-reward",
        _ => "normal",
    });

    // "never-reward", "never_reward" and "NeverReward" all name the same mode.
    private static bool TryParseMode(string text, out SimulatedAdMode mode)
    {
        var name = text.Trim().Replace("-", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal);
        foreach (var candidate in Enum.GetValues<SimulatedAdMode>())
        {
            // Comparing member names, where Enum.TryParse would also take numbers, means that text
            // such as "1" is refused.
            if (candidate.ToString().Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                mode = candidate;
                return true;
            }
        }
        mode = default;
        return false;
    }
}
