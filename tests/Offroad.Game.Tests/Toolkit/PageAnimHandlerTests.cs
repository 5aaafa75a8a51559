/*
 * Checks which TweenHandler elements a PageAnimHandler plays in and out. The page has three: Title
 * stays alive, Doomed is destroyed after the scene has started, and Late is inactive at the start
 * and shown only afterwards.
 */
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Toolkit;

public class PageAnimHandlerTests
{
    [Fact]
    public void APage_PlaysItsLiveElements_SkipsADestroyedOne_AndIgnoresOneShownLater()
    {
        using var game = TestScene.Start(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            var page = RectTransform.Create("Page", canvas.Transform).Fill();
            page.GameObject.AddComponent<PageAnimHandler>();
            foreach (var name in (ReadOnlySpan<string>)["Title", "Doomed", "Late"])
            {
                var element = RectTransform.Create(name, page.Transform).GameObject.AddComponent<TweenHandler>();
                element.m_EffectType = TweenHandler.e_EffectType.Scale;
                element.mf_Time = 0.2f;
            }
            GameObject.Find("Late")!.SetActive(false);
        }).Step();
        var page = game.FindComponent<PageAnimHandler>();
        var title = game.Find("Title");
        EngineObject.Destroy(game.Find("Doomed"));
        game.Step();
        var late = page.Transform.Find("Late")!.GameObject;
        late.SetActive(true);

        page.Call_TweenIn();
        // 20 frames are about 0.33 s, past the 0.2 s tween.
        game.Step(20);
        Assert.Equal(1f, title.Transform.LocalScale.Y, 0.0001f);
        // Late is active by now, yet its scale stays at 0 because the page does not play it.
        Assert.Equal(0f, late.Transform.LocalScale.Y);

        page.Call_TweenOut();
        // Ten frames are about 0.17 s, so the way out has to finish sooner than mf_Time.
        game.Step(10);
        Assert.Equal(0f, title.Transform.LocalScale.Y, 0.0001f);
    }
}
