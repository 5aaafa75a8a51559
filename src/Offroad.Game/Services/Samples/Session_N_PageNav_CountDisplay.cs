/*
 * Reads one stored counter when its delayed call runs and writes it into the Text beside it;
 * isSessionNavteCount decides between the launch count and the count of pageType's page.
 */
using System.Globalization;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>A label on its own object that shows the launch count or a page's navigation count, half a second in.</summary>
public sealed class Session_N_PageNav_CountDisplay : Component
{
    public const float Delay = 0.5f;

    public bool isSessionNavteCount;
    public AdManager.PageType pageType;

    protected override void Start() => Invoke(nameof(SetNavigationCountDisplay), Delay);

    public void SetNavigationCountDisplay()
    {
        if (GetComponent<Text>() is not { } label)
        {
            return;
        }
        if (isSessionNavteCount)
        {
            // With nothing stored yet the fallback counts the current launch, giving
            // "SessionCount=1"; pageType is ignored on this path.
            label.Value = "SessionCount=" + Count(PrefKeys.SessionCount, 1);
            return;
        }
        // Only these three pages have a counter key; for another page the key is null and the
        // label keeps its text.
        var key = pageType switch
        {
            AdManager.PageType.Menu => "MenuPageNavigationCount",
            AdManager.PageType.LvlSelection => "LevelsPageNavigationCount",
            AdManager.PageType.Upgrade => "UpgradePageNavigationCount",
            _ => null,
        };
        if (key is not null)
        {
            label.Value = "PageNavigationCount=" + Count(key, 0);
        }
    }

    private static string Count(string key, int fallback) => Prefs.GetInt(key, fallback).ToString(CultureInfo.InvariantCulture);
}
