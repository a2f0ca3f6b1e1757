namespace Engine;

/// <summary>Whether a director's time is moving. A stopped director is paused at its initial time.</summary>
public enum PlayState
{
    Paused,
    Playing,
}

/// <summary>What a director does when its time reaches the timeline's duration.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stays on the last frame, still playing, evaluating the end every frame.</summary>
    Hold,

    /// <summary>Starts over from zero.</summary>
    Loop,

    /// <summary>Stops: time goes back to the initial time and <see cref="PlayableDirector.stopped"/> is raised.</summary>
    None,
}

/// <summary>Which clock advances a director.</summary>
public enum DirectorUpdateMode
{
    /// <summary>Scaled game time: frozen by a time scale of 0.</summary>
    GameTime,

    /// <summary>Unscaled time: keeps moving while the game is frozen.</summary>
    UnscaledGameTime,

    /// <summary>Never advanced by the engine; the owner sets <see cref="PlayableDirector.time"/> and calls Evaluate.</summary>
    Manual,
}
