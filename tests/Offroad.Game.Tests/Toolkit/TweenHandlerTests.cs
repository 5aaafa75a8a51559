/*
 * Checks that a UI element's tween starts hidden, plays in on Call_Anim and plays back out on
 * Reverse_Anim, at the times its fields set. Cases holds one record per effect, and a shared
 * theory looks a record up by name, builds the element through StartElement, then follows the
 * probed value frame by frame through AssertArrives. The remaining tests cover what a single
 * moving value can't show: the spin of an unfold, showing an element again after it slid out,
 * overlapping plays, and elements without an image. Timing is counted in frames at 60 a second, so
 * the tests step the game themselves.
 */
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;
using Edge = Offroad.Game.UI.Toolkit.TweenHandler.e_SlideFrom;
using Effect = Offroad.Game.UI.Toolkit.TweenHandler.e_EffectType;

namespace Offroad.Game.Tests.Toolkit;

public class TweenHandlerTests
{
    private const float Time = 0.5f;
    private const float Delay = 0.2f;
    private const float RevDelay = 0.3f;
    /// <summary>
    /// This must stay above Cases: static initialisers run in textual order, and Cases reads Home.X
    /// and Home.Y while it is being built. Declared below it, Home would still be (0, 0) at that
    /// moment.
    /// </summary>
    private static readonly Vector2 Home = new(100f, 50f);

    // One effect: how to set it up, the value it moves, that value hidden and shown, and when play-in and play-out end.
    private sealed record Case(Action<TweenHandler> Configure, Func<GameObject, float> Probe, float Hidden, float Shown, float InSeconds, float OutSeconds, bool OnText = false);

    private static float X(GameObject o) => RectTransform.Of(o).AnchoredPosition.X;

    private static float Y(GameObject o) => RectTransform.Of(o).AnchoredPosition.Y;

    private static float ImageAlpha(GameObject o) => o.GetComponent<Image>()!.Color.A;

    private static Action<TweenHandler> Slide(Edge edge) => t =>
    {
        t.m_EffectType = Effect.Slide;
        t.m_SlideFrom = edge;
    };

    /// <summary>
    /// Hidden slide positions are absolute, not offsets from Home: sliding from the left starts at
    /// X = -1500, not at 100 - 1500. Where both durations are 0, the value must be right straight
    /// after the call, without a single frame stepped.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["slide from the left"] = new(Slide(Edge.Left), X, -1500f, Home.X, Delay + Time, Time),
        ["slide from the right"] = new(Slide(Edge.Right), X, 1500f, Home.X, Delay + Time, Time),
        ["slide from above"] = new(Slide(Edge.Up), Y, 1500f, Home.Y, Delay + Time, Time),
        ["slide from below"] = new(Slide(Edge.Down), Y, -1500f, Home.Y, Delay + Time, Time),
        ["slide from nowhere"] = new(Slide(Edge.None), X, Home.X, Home.X, 0f, 0f),
        // Folding away takes 0.05 s whatever the element's time.
        ["unfold"] = new(t => t.m_EffectType = Effect.Scale, o => o.Transform.LocalScale.Y, 0f, 1f, Delay + Time, TweenHandler.FoldSeconds),
        ["unfold spinning"] = new(t => (t.m_EffectType, t.mb_NeedRotation) = (Effect.Scale, true), o => o.Transform.LocalScale.Y, 0f, 1f, Delay + Time, TweenHandler.FoldSeconds),
        // Fades end 0.1 s before the element's time; fading out waits for the reverse delay.
        ["fade an image"] = new(t => (t.m_EffectType, t.mf_AlphaVal) = (Effect.AlphaFade, 0.6f), ImageAlpha, 0f, 0.6f, Delay + Time - 0.1f, RevDelay + Time),
        ["fade a text"] = new(t => (t.m_EffectType, t.mf_AlphaVal, t.mb_IsText) = (Effect.AlphaFade, 0.6f, true), o => o.GetComponent<Text>()!.Color.A, 0f, 0.6f, Delay + Time - 0.1f, RevDelay + Time, OnText: true),
        ["fill"] = new(t => (t.m_EffectType, t.mf_FillVal) = (Effect.ImageFill, 0.75f), o => o.GetComponent<Image>()!.FillAmount, 0f, 0.75f, Delay + Time, Time),
        // The extra fade plays out at once, whatever the reverse delay.
        ["slide with a fade"] = new(t => (t.m_EffectType, t.m_SlideFrom, t.mb_WithAlphaFade, t.mf_AlphaVal) = (Effect.Slide, Edge.Left, true, 0.6f), ImageAlpha, 0f, 0.6f, Delay + Time - 0.1f, Time),
        // A background's image is switched at once, on play-in before anything moves.
        ["background"] = new(t => (t.m_EffectType, t.mb_isBG) = (Effect.Scale, true), o => o.GetComponent<Image>()!.Enabled ? 1f : 0f, 0f, 1f, 0f, 0f),
    };

    /// <summary>
    /// The theory receives only the names, because a public test method can't take the private Case
    /// type as a parameter. The name also tells which effect failed.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    /// <summary>
    /// The shared timings are set before configure runs, so an effect may override them. The one
    /// step at the end lets the new element run a frame, after which the tests expect it to be in
    /// its hidden pose.
    /// </summary>
    private static GameHarness StartElement(Action<TweenHandler> configure, bool onText = false) => TestScene.Start(_ =>
    {
        var canvas = Canvas.Create("Canvas");
        var element = RectTransform.Create("Element", canvas.Transform).Place(new Vector2(0.5f), Home, new Vector2(200f, 80f));
        if (onText)
        {
            element.GameObject.AddComponent<Text>().Value = "PLAY";
        }
        else
        {
            element.GameObject.AddComponent<Image>();
        }
        var tween = element.GameObject.AddComponent<TweenHandler>();
        (tween.mf_Time, tween.mf_Delay, tween.mf_RevDelay) = (Time, Delay, RevDelay);
        configure(tween);
    }).Step();

    /// <summary>
    /// Rounds before the cast, since a float product can land just under a whole number and
    /// truncation would lose a frame. Delay + Time is 0.7 s, which gives 42 frames.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    // Two frames short of its end the value is still on its way; one frame past it, it has arrived.
    private static void AssertArrives(GameHarness game, Func<float> probe, float end, float seconds)
    {
        // For 0.7 s this checks at frame 40 and again at frame 43; for a 0.05 s fold, at frames 1
        // and 4. A zero duration skips the stepping, as Frames(0) - 2 would be negative.
        if (seconds > 0f)
        {
            game.Step(Frames(seconds) - 2);
            Assert.NotEqual(end, probe(), 0.001f);
            game.Step(3);
        }
        Assert.Equal(end, probe(), 0.0001f);
    }

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AnElement_WaitsHidden_PlaysIn_AndPlaysOutToItsHiddenPose(string name)
    {
        var effect = Cases[name];
        using var game = StartElement(effect.Configure, effect.OnText);
        var tween = game.FindComponent<TweenHandler>();
        float Probe() => effect.Probe(tween.GameObject);

        Assert.Equal(effect.Hidden, Probe(), 0.0001f);
        // Half a second of waiting is longer than the 0.2 s delay, so an element that started
        // playing by itself would be caught here.
        game.Step(30);
        Assert.Equal(effect.Hidden, Probe(), 0.0001f);

        tween.Call_Anim();
        AssertArrives(game, Probe, effect.Shown, effect.InSeconds);
        // Stepping on after arrival shows that the value holds and that play-out doesn't begin
        // without Reverse_Anim.
        game.Step(30);
        Assert.Equal(effect.Shown, Probe(), 0.0001f);

        tween.Reverse_Anim();
        AssertArrives(game, Probe, effect.Hidden, effect.OutSeconds);
    }

    [Fact]
    public void AnUnfoldWithRotation_SpinsInFromFortyFiveDegrees_AndFoldsWithoutSpinning()
    {
        using var game = StartElement(t => (t.m_EffectType, t.mb_NeedRotation) = (Effect.Scale, true));
        var tween = game.FindComponent<TweenHandler>();
        float Spin() => tween.Transform.LocalEulerAngles.Z;

        tween.Call_Anim();
        Assert.Equal(TweenHandler.SpinDegrees, Spin(), 0.01f);
        // Frame 27 falls halfway through the movement: 12 frames of delay plus 15 of the 30 that
        // follow. The spin must then be strictly between its start and zero, which rules out a
        // jump at either end.
        game.Step(Frames(Delay + Time / 2f));
        Assert.InRange(Spin(), 1f, 44f);
        game.Step(Frames(Time));
        Assert.Equal(0f, Spin(), 0.01f);

        tween.Reverse_Anim();
        // One frame lies inside the short fold, so a spin on the way out would show here.
        game.Step(1);
        Assert.Equal(0f, Spin(), 0.01f);
    }

    [Fact]
    public void ASlideShownAgainAfterSlidingOut_TakesItsOffScreenSpotAsHome()
    {
        using var game = StartElement(Slide(Edge.Left));
        var tween = game.FindComponent<TweenHandler>();
        tween.Call_Anim();
        game.Step(Frames(Delay + Time) + 1);
        tween.Reverse_Anim();
        game.Step(Frames(Time) + 1);

        // Switching the object off and on makes the handler take its home position anew. The
        // element stands at X = -1500 by then, so mv_PosVec becomes (-1500, 50) and the second
        // play-in ends where it started.
        tween.GameObject.SetActive(false);
        tween.GameObject.SetActive(true);
        tween.Call_Anim();
        game.Step(Frames(Delay + Time) + 1);

        Assert.Equal(new Vector2(-1500f, Home.Y), tween.mv_PosVec);
        Assert.Equal(-1500f, tween.m_rect!.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void PlayingInDuringAPlayOut_RunsBesideIt()
    {
        using var game = StartElement(t => (t.m_EffectType, t.mf_FillVal) = (Effect.ImageFill, 0.75f));
        var tween = game.FindComponent<TweenHandler>();
        tween.Call_Anim();
        game.Step(Frames(Delay + Time) + 1);

        tween.Reverse_Anim();
        // The emptying takes 30 frames and the new play-in first waits 12. Five frames before the
        // call and six after it keep both checks inside the play-out and inside that delay, so a
        // falling fill can only come from the play-out.
        game.Step(5);
        var image = tween.GetComponent<Image>()!;
        var atCall = image.FillAmount;
        tween.Call_Anim();

        // The play-out was not stopped: it keeps emptying the image while the play-in waits out its delay.
        game.Step(6);
        Assert.True(image.FillAmount < atCall);
        game.Step(Frames(Delay + Time));
        Assert.Equal(0.75f, image.FillAmount, 0.0001f);
    }

    [Theory]
    [InlineData(Effect.AlphaFade, false, false)]
    [InlineData(Effect.ImageFill, false, false)]
    [InlineData(Effect.Scale, true, false)]
    [InlineData(Effect.Scale, false, true)]
    public void AnElementWithoutTheImageItsOptionsNeed_SkipsThoseStepsWithOneLogLine(Effect effect, bool withFade, bool background)
    {
        using var game = TestScene.Start(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            var tween = RectTransform.Create("Bare", canvas.Transform).GameObject.AddComponent<TweenHandler>();
            (tween.m_EffectType, tween.mb_WithAlphaFade, tween.mb_isBG) = (effect, withFade, background);
        }).Step();
        var bare = game.FindComponent<TweenHandler>();

        // Both directions run before the log is read, so the single line covers play-in and
        // play-out together. A message repeated per call or per frame would fail the test.
        bare.Call_Anim();
        game.Step(60);
        bare.Reverse_Anim();
        game.Step(60);

        Assert.Single(game.LogLines.Lines, line => line.Contains("Bare has no image for its tween", StringComparison.Ordinal));
    }
}
