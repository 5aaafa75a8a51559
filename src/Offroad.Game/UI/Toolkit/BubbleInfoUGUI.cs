using System.Collections;
using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// The floating toast: a message (or a coin line) that rises <see cref="Rise"/> units and fades, then hides. The rise
/// and the hide run on real time, so a toast shown during pause still leaves on time; the fade is on scaled time.
/// Only the first toast that comes alive in a process registers; once it is gone, <see cref="s_ShowText"/> shows nothing.
/// </summary>
public sealed class BubbleInfoUGUI : Component
{
    /// <summary>Units a message rises while it fades.</summary>
    public const float Rise = 80f;

    /// <summary>Real seconds a message rises; it hides <see cref="HideMargin"/> later.</summary>
    public const float TextSeconds = 1f;

    /// <summary>Real seconds a coin line rises.</summary>
    public const float IconSeconds = 2f;

    /// <summary>Real seconds past the rise before the hide.</summary>
    public const float HideMargin = 0.05f;

    /// <summary>The registered toast.</summary>
    public static BubbleInfoUGUI? Instance;

    /// <summary>True once a toast registered in this process; never cleared.</summary>
    public static bool bInit;

    static BubbleInfoUGUI() => ProcessStatics.Register(() =>
    {
        Instance = null;
        bInit = false;
    });

    /// <summary>The message line; its object is shown, moved and hidden.</summary>
    public Text? m_Text;

    /// <summary>Coin groups, each with a canvas group and a child label; entry i shows amount i of <see cref="ShowTextAndIcon"/>.</summary>
    public List<GameObject> m_TextAndIcons = [];

    private Coroutine? _hideText;

    protected override void Awake()
    {
        if (!bInit)
        {
            Instance = this;
            bInit = true;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Shows <paramref name="str"/> on the registered toast; nothing when there is none.</summary>
    public static void s_ShowText(string str) => Instance?.ShowText(str);

    /// <summary>Shows <paramref name="str"/> from the start spot at full alpha; it hides 1.05 real seconds later.</summary>
    public void ShowText(string str)
    {
        if (m_Text is null)
        {
            return;
        }
        var line = m_Text.GameObject;
        // An earlier message's tweens would keep writing position and alpha over this one.
        Tween.Stop(line);
        line.Transform.LocalPosition = Vector3.Zero;
        line.SetActive(true);
        StopCoroutine(_hideText);
        m_Text.Value = str;
        m_Text.Color = m_Text.Color.WithAlpha(1f);
        Tween.MoveTo(line, new TweenArgs
        {
            Position = new Vector3(0f, Rise, 0f),
            Time = TextSeconds,
            Ease = Ease.InCubic,
            IsLocal = true,
            IgnoreTimeScale = true,
        });
        Tween.FadeTo(line, new TweenArgs { Alpha = 0f, Time = TextSeconds });
        _hideText = StartCoroutine(_DelayHideText(TextSeconds));
    }

    /// <summary>Shows the coin group of the first amount of at least 1, as "+" and the amount; nothing when there is none.</summary>
    public void ShowTextAndIcon(int[] coins)
    {
        var count = Math.Min(coins.Length, m_TextAndIcons.Count);
        for (var i = 0; i < count; i++)
        {
            if (coins[i] >= 1)
            {
                ShowGroup(m_TextAndIcons[i], coins[i]);
                return;
            }
        }
    }

    /// <summary>Hides the message line <paramref name="t"/> + 0.05 real seconds from now.</summary>
    public IEnumerator _DelayHideText(float t)
    {
        yield return WaitRealtime(t);
        m_Text?.GameObject.SetActive(false);
    }

    /// <summary>Hides <paramref name="go"/> <paramref name="t"/> + 0.05 real seconds from now.</summary>
    public IEnumerator _DelayHideTextAndIcon(float t, GameObject go)
    {
        yield return WaitRealtime(t);
        go.SetActive(false);
    }

    private void ShowGroup(GameObject group, int amount)
    {
        group.Transform.LocalPosition = Vector3.Zero;
        group.SetActive(true);
        if (group.GetComponent<CanvasGroup>() is { } fade)
        {
            fade.Alpha = 1f;
        }
        if (group.GetComponentInChildren<Text>(includeInactive: true) is { } label)
        {
            label.Value = "+" + amount.ToString(CultureInfo.InvariantCulture);
        }
        Tween.MoveTo(group, new TweenArgs
        {
            Position = new Vector3(0f, Rise, 0f),
            Time = IconSeconds,
            Ease = Ease.InCubic,
            IsLocal = true,
            IgnoreTimeScale = true,
        });
        Tween.FadeTo(group, new TweenArgs { Alpha = 0f, Time = IconSeconds });
        StartCoroutine(_DelayHideTextAndIcon(IconSeconds, group));
    }

    // Checks at once, then once a frame, so the hide lands on the first frame at or past the end.
    private static IEnumerator WaitRealtime(float t)
    {
        var end = Time.RealtimeSinceStartup + t + HideMargin;
        while (Time.RealtimeSinceStartup < end)
        {
            yield return null;
        }
    }
}
