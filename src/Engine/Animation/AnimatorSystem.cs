/*
 * Keeps the registered animators in a list and evaluates them in registration order, handing each
 * the scaled or unscaled frame time its update mode selects. The list may change during that pass:
 * removals leave null gaps that are swept afterwards, and additions wait for the next pass.
 */
namespace Engine;

/// <summary>
/// Advances every enabled animator in the Animate phase, after the timelines (so a timeline's animator clips take
/// effect the same frame): state machine, posing, then the inverse-kinematics pass.
/// </summary>
public sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator?> _animators = new(64);
    private bool _iterating;
    private bool _hasGaps;

    public override int Order => 200;

    public int AnimatorCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < _animators.Count; i++)
                if (_animators[i] is not null) count++;
            return count;
        }
    }

    internal void Register(Animator animator) => _animators.Add(animator);

    internal void Unregister(Animator animator)
    {
        int at = _animators.IndexOf(animator);
        if (at < 0) return;
        if (_iterating)
        {
            // Removing the entry here would shift later animators down and make the running loop
            // skip one, so the slot is only emptied.
            _animators[at] = null;
            _hasGaps = true;
        }
        else _animators.RemoveAt(at);
    }

    protected internal override void Animate()
    {
        var clock = Runtime.Current.Clock;
        float scaled = (float)clock.DeltaTime;
        float unscaled = (float)clock.UnscaledDeltaTime;
        _iterating = true;
        int count = _animators.Count;
        for (int i = 0; i < count; i++)
        {
            var animator = _animators[i];
            if (animator is null) continue;
            // Caught per animator, so one that throws is logged and the others still advance this
            // frame.
            try
            {
                animator.Evaluate(animator.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _iterating = false;
        if (_hasGaps)
        {
            _animators.RemoveAll(static a => a is null);
            _hasGaps = false;
        }
    }
}
