namespace Engine;

/// <summary>What a <see cref="TweenAnimation"/> animates.</summary>
public enum TweenAnimationType
{
    Move,
    LocalMove,
    Rotate,
    LocalRotate,
    Scale,
    PunchScale,
    PunchPosition,

    /// <summary>The alpha of the target's <c>alpha</c> property (a canvas group) or of its <c>color</c> (a graphic).</summary>
    Fade,

    /// <summary>The <c>anchoredPosition</c> of the target's rect transform.</summary>
    AnchorPos,
}
