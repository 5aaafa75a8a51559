namespace Offroad.Platform.Tweening;

/// <summary>The shape of a tween's progress over its time (see <see cref="Easing.Evaluate"/>).</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Overshoots and settles, like a pop-up dropping onto a spring.</summary>
    Spring,
}

/// <summary>What a tween does when it reaches its end.</summary>
public enum LoopType
{
    /// <summary>Finishes.</summary>
    None,

    /// <summary>Jumps back to the start and plays again, forever.</summary>
    Restart,

    /// <summary>Plays back to the start, then forwards again, forever.</summary>
    PingPong,
}
