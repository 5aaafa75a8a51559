using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.Services.Settings;

namespace Offroad.Platform.Services.Ads;

/// <summary>
/// The running engine's two ad networks, its mediation network and its ad rolls. Both networks default to the desktop's
/// <see cref="SimulatedAdProvider"/>, the mediation network to one that nothing initialises; tests and hosts set others
/// (fakes) before the game first reads them.
/// </summary>
public sealed class AdServices : EngineSystem
{
    private IMobileAdsClient? _mobileAds;
    private IVideoAdService? _videoAds;
    private IMediationClient? _mediation;
    private RandomSource? _rolls;
    private int _rollSeed;

    /// <summary>The mobile-ads network. Default: the simulated one.</summary>
    public IMobileAdsClient MobileAds
    {
        get => _mobileAds ??= Engine.GetSystem<SimulatedAdProvider>().MobileAds;
        set => _mobileAds = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The video-ad service. Default: the simulated one.</summary>
    public IVideoAdService VideoAds
    {
        get => _videoAds ??= Engine.GetSystem<SimulatedAdProvider>().VideoAds;
        set => _videoAds = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The ads-mediation network. Default: one that is never initialised, so never ready.</summary>
    public IMediationClient Mediation
    {
        get => _mediation ??= new UninitializedMediationClient(Engine.Log);
        set => _mediation = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// A roll 0..99 for an ad decision: the settings' <see cref="AdSettings.FixedRoll"/> when set, else the next of
    /// the sequence of <see cref="AdSettings.RollSeed"/> when set, else the game's random numbers.
    /// </summary>
    public int Roll()
    {
        var ads = Engine.GetSystem<SettingsSystem>().Settings.Ads;
        if (ads.FixedRoll is { } value)
        {
            return value;
        }
        if (ads.RollSeed is not { } seed)
        {
            return Engine.Random.Range(0, 100);
        }
        if (_rolls is null || _rollSeed != seed)
        {
            _rolls = new RandomSource(seed);
            _rollSeed = seed;
        }
        return _rolls.Range(0, 100);
    }
}
