/*
 * Keeps the registered directors and steps them in registration order on each Animate call, with
 * scaled or unscaled delta time. Directors register in OnEnable and unregister in OnDisable, which
 * a running step can trigger, so the list must tolerate changes during the walk.
 */
namespace Engine;

/// <summary>
/// Advances every enabled, playing director in the Animate phase, before the animators. Directors driven by a
/// parent's control clip, and those in manual mode, are left to their driver.
/// </summary>
public sealed class TimelineSystem : EngineSystem
{
    private readonly List<PlayableDirector?> _directors = new(64);
    private bool _iterating;
    private bool _hasGaps;

    public override int Order => 100;

    public int DirectorCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < _directors.Count; i++)
                if (_directors[i] is not null) count++;
            return count;
        }
    }

    internal void Register(PlayableDirector director) => _directors.Add(director);

    internal void Unregister(PlayableDirector director)
    {
        int at = _directors.IndexOf(director);
        if (at < 0) return;
        if (_iterating)
        {
            // Removing the entry now would shift later ones: if A in [A, B, C] disables B, the
            // null keeps C at index 2 and it still gets its step.
            _directors[at] = null;
            _hasGaps = true;
        }
        else _directors.RemoveAt(at);
    }

    protected internal override void Animate()
    {
        var clock = Runtime.Current.Clock;
        double scaled = clock.DeltaTime;
        double unscaled = clock.UnscaledDeltaTime;
        _iterating = true;
        // The count is taken once, so a director registered during the walk is first stepped on
        // the next Animate.
        int count = _directors.Count;
        for (int i = 0; i < count; i++)
        {
            var director = _directors[i];
            if (director is null || director.timeUpdateMode == DirectorUpdateMode.Manual) continue;
            try
            {
                director.Step(director.timeUpdateMode == DirectorUpdateMode.UnscaledGameTime ? unscaled : scaled);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _iterating = false;
        if (_hasGaps)
        {
            _directors.RemoveAll(static d => d is null);
            _hasGaps = false;
        }
    }
}
