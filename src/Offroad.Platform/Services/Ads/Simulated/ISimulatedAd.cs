namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>Something the <see cref="SimulatedAdProvider"/> loads and shows: an ad object or a video placement.</summary>
internal interface ISimulatedAd
{
    /// <summary>Its load's delay ran out; <paramref name="failed"/> in <see cref="SimulatedAdMode.AlwaysFail"/>.</summary>
    void FinishLoad(bool failed);

    /// <summary>Its show ended; <paramref name="earned"/> when a video ran to its end and rewards are on.</summary>
    void FinishShow(bool earned);
}
