namespace Engine;

/// <summary>A component a control clip drives with its local time (a particle effect, a custom sequence).</summary>
public interface ITimeControl
{
    void OnControlTimeStart();

    /// <summary>Seconds since the clip's start (scaled by the clip's time scale, plus its clip-in).</summary>
    void SetTime(double time);

    void OnControlTimeStop();
}
