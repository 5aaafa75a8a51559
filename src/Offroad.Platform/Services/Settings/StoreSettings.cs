namespace Offroad.Platform.Services.Settings;

/// <summary>The game's ids in the app store, which its store links are made from.</summary>
public sealed record StoreSettings
{
    /// <summary>The game's package id (key "store.packageId"). Default: "com.offroad.game".</summary>
    public string PackageId { get; init; } = "com.offroad.game";

    /// <summary>The publisher's developer account name (key "store.developerAccount"). Default: "Offroad Studio".</summary>
    public string DeveloperAccount { get; init; } = "Offroad Studio";
}
