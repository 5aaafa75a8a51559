using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Ui;

/// <summary>Shows the continue pop-up's countdown as whole seconds left, at 60 rendered frames a second.</summary>
public sealed class CountdownLabel : Component
{
    private const float FramesPerSecond = 60f;
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The pop-up whose count is shown.</summary>
    public SavePointPopUp? PopUp { get; set; }

    /// <summary>The label the seconds go on.</summary>
    public Text? Label { get; set; }

    protected override void LateUpdate()
    {
        if (PopUp is null || Label is null)
        {
            return;
        }
        var frames = MathF.Max(PopUp.saveTime, 0f) / SavePointPopUp.StepPerFrame;
        var seconds = Math.Clamp((int)MathF.Ceiling(frames / FramesPerSecond), 0, Digits.Length - 1);
        Label.Value = Digits[seconds];
    }
}
