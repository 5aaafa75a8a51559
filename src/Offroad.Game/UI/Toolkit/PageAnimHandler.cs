using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// Plays every <see cref="TweenHandler"/> of a page in or out at once. The elements are collected once, when the page
/// comes alive (the page's own and those of its active descendants); elements added or shown later are not played.
/// </summary>
public sealed class PageAnimHandler : Component
{
    /// <summary>The page's elements, in hierarchy order.</summary>
    public List<TweenHandler> Tween_Objs = [];

    /// <summary>Set whenever the page is enabled.</summary>
    public bool mb_FstTime;

    protected override void Awake() => GameObject.GetComponentsInChildren(Tween_Objs);

    protected override void OnEnable() => mb_FstTime = true;

    /// <summary>Plays every element that still exists in, in list order.</summary>
    public void Call_TweenIn()
    {
        foreach (var element in Tween_Objs)
        {
            if (element.IsAlive())
            {
                element.Call_Anim();
            }
        }
    }

    /// <summary>Plays every element that still exists out.</summary>
    public void Call_TweenOut()
    {
        foreach (var element in Tween_Objs)
        {
            if (element.IsAlive())
            {
                element.Reverse_Anim();
            }
        }
    }
}
