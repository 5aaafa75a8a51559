using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>A test panel for the video-ad service: a plain video, a rewarded video, and a line saying how each went.</summary>
public sealed class engAds_sample : Component
{
    public HvEngAds? m_HvEngAds;
    public Text? m_Text;

    public void OnVideo() => Show(m_HvEngAds?.ShowVideoAd() == true ? "OK" : "VIDEO NOT READY!");

    public void OnRewardVideo() =>
        Show(m_HvEngAds?.ShowRewardVideo(OnRewardVideoClosed) == true ? "OK" : "REWARD VIDEO NOT READY!");

    private void OnRewardVideoClosed(bool finished, string resultName) => Show(finished ? "Show video ok" : "msg: " + resultName);

    private void Show(string message)
    {
        if (m_Text is not null)
        {
            m_Text.Value = message;
        }
    }
}
