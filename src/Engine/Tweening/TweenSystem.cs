namespace Engine;

/// <summary>
/// Advances every tween in the animation phase, before timelines and animators, so an animator that drives the
/// same transform has the last word. Tweens created during this pass start advancing on the next frame.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = new(256);

    public override int Order => -100;

    /// <summary>Live tweens, playing or paused, in creation order.</summary>
    public int Count
    {
        get
        {
            int live = 0;
            for (int i = 0; i < _tweens.Count; i++)
                if (_tweens[i].isActive) live++;
            return live;
        }
    }

    internal List<Tween> Tweens => _tweens;

    /// <summary>Authored tweens that exist, so playing an id can build the ones that have not started yet.</summary>
    internal List<TweenAnimation> Animations { get; } = new();

    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    protected internal override void Animate()
    {
        var clock = Runtime.Current.Clock;
        double scaled = clock.DeltaTime;
        double unscaled = clock.UnscaledDeltaTime;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                tween.Advance(scaled, unscaled);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _tweens.RemoveAll(static t => !t.isActive);
    }

    protected internal override void Shutdown()
    {
        _tweens.Clear();
        Animations.Clear();
    }
}
