/*
 * Pins each listed easing curve at three points: progress 0, one half and 1. The value at one half
 * tells the curves of a family apart, as with 0.5 squared = 0.25 for InQuad and 1 - 0.25 = 0.75
 * for OutQuad, while the InOut curves all cross at 0.5.
 */
using Offroad.Platform.Tweening;

namespace Offroad.Platform.Tests.Tweening;

public class EasingTests
{
    // Expected values at one half come from the closed forms of each curve.
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    [InlineData(Ease.Spring, 1.1538931f)]
    public void Curves_start_at_zero_end_at_one_and_pass_their_midpoint(Ease ease, float atHalf)
    {
        // The exponential form 2^(10(t - 1)) gives about 0.00098 at 0, which would fail at five
        // decimals, so InExpo has to reach a true zero.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        // Results outside 0 to 1 are right for Back, Elastic and Spring, so Evaluate must not
        // clamp.
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }
}
