using System.Collections;
using System.Globalization;
using Offroad.Game.State;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Flow F's loading scene: silent, it waits <see cref="StartDelaySeconds"/>, then loads
/// <see cref="StaticVariables.str_SceneToLoad"/> and shows the load's progress as a bar and a percentage.
/// </summary>
public sealed class LoadingPage : Component
{
    /// <summary>The loading scene of flow F.</summary>
    public const string SceneName = "LoadingScene";

    /// <summary>Flow F's menu scene, where a bad target goes.</summary>
    public const string MenuScene = "F_Menu";

    /// <summary>Seconds (scaled) the page waits before it starts the load.</summary>
    public const float StartDelaySeconds = 2f;

    /// <summary>The bar; its fill follows the load progress.</summary>
    public Image? _ProgressBarSlider;

    /// <summary>The percentage text.</summary>
    public Text? txt_Loading1;

    /// <summary>The load of the target; null until it starts.</summary>
    public AsyncOperation? _async;

    private int _shownPercent = -1;

    protected override void Awake()
    {
        // Nothing is heard while loading; the next scene sets the volume back from the sound switch.
        AudioListener.Volume = 0f;
        Time.TimeScale = 1f;
    }

    protected override void Start()
    {
        Invoke(nameof(RequestToLoadNextScene), StartDelaySeconds);
        ShowFill(0f);
    }

    protected override void Update()
    {
        if (_async is not null)
        {
            ShowFill(FillFor(_async.Progress));
        }
    }

    /// <summary>Flow F's hand-over: <paramref name="target"/> becomes the scene to load and the loading scene opens at the end of the frame.</summary>
    public static void HandOver(string target)
    {
        StaticVariables.str_SceneToLoad = target;
        SceneManager.LoadScene(SceneName);
    }

    /// <summary>Starts the load of the target and waits for it.</summary>
    public void RequestToLoadNextScene() => StartCoroutine(ieRequestToLoadNextScene());

    /// <summary>The bar's fill for a load at <paramref name="progress"/> (0..1): a tenth ahead, so a started load shows at once.</summary>
    internal static float FillFor(float progress) => Math.Clamp(progress + 0.1f, 0f, 1f);

    /// <summary>The text for a bar filled to <paramref name="fill"/> (0..1): the whole percent, truncated, then " %".</summary>
    internal static string PercentText(float fill) => Percent(fill).ToString(CultureInfo.InvariantCulture) + " %";

    private IEnumerator ieRequestToLoadNextScene()
    {
        if (HandOverTarget.Resolve(StaticVariables.str_SceneToLoad, MenuScene) is not { } target)
        {
            yield break;
        }
        _async = SceneManager.LoadSceneAsync(target);
        if (_async is not null)
        {
            yield return _async;
        }
    }

    private void ShowFill(float fill)
    {
        if (_ProgressBarSlider is not null)
        {
            _ProgressBarSlider.FillAmount = fill;
        }
        // The text changes only when the whole percent does, so a waiting page makes no new strings.
        var percent = Percent(fill);
        if (percent != _shownPercent && txt_Loading1 is not null)
        {
            _shownPercent = percent;
            txt_Loading1.Value = PercentText(fill);
        }
    }

    private static int Percent(float fill) => (int)(fill * 100f);
}
