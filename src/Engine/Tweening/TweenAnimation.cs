using System.Numerics;

namespace Engine;

/// <summary>
/// A tween authored on a scene object. Its tween is built on first need (before the first frame, or when
/// <see cref="Tweens.Play"/> asks for its id), from the fields as they are then, and played at once when
/// <see cref="autoPlay"/> is set. By default it is kept after completing, so playing its id again later replays it
/// only after a restart, the way a layout tween is expected to stay where it ended.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    public string id = "";

    /// <summary>The component animated; its transform for the transform kinds. Defaults to this object's transform.</summary>
    public Component? target;

    public TweenAnimationType animationType = TweenAnimationType.Move;
    public Vector3 endValueV3;
    public Vector2 endValueV2;
    public float endValueFloat;
    public float duration = 1f;
    public float delay;
    public Ease easeType = Ease.OutQuad;
    public int loops = 1;
    public LoopType loopType = LoopType.Restart;
    public bool isRelative;
    public bool autoPlay = true;
    public bool autoKill;
    public bool ignoreTimeScale;
    public int vibrato = 10;
    public float elasticity = 1f;
    public Action? onComplete;

    public Tween? tween { get; private set; }

    protected internal override void Awake() => Runtime.Current.GetSystem<TweenSystem>().Animations.Add(this);

    protected internal override void Start() => EnsureTween();

    protected internal override void OnDestroy()
    {
        Runtime.Current.GetSystem<TweenSystem>().Animations.Remove(this);
        tween?.Kill();
    }

    public void DOPlay()
    {
        EnsureTween();
        tween?.Play();
    }

    public void DOPause() => tween?.Pause();

    public void DORestart()
    {
        EnsureTween();
        tween?.Restart();
    }

    public void DOKill() => tween?.Kill();

    /// <summary>Builds the tween if it was never built.</summary>
    internal void EnsureTween()
    {
        if (tween is not null || IsDestroyed) return;
        tween = CreateTween();
        if (tween is null) return;
        tween.SetId(id).SetEase(easeType).SetLoops(loops, loopType).SetDelay(delay).SetAutoKill(autoKill)
            .SetUnscaledTime(ignoreTimeScale).SetRelative(isRelative).OnComplete(onComplete);
        if (!autoPlay) tween.Pause();
    }

    private Tween? CreateTween()
    {
        var subject = target ?? transform;
        var tr = subject.transform;
        switch (animationType)
        {
            case TweenAnimationType.Move: return Tweens.Move(tr, endValueV3, duration);
            case TweenAnimationType.LocalMove: return Tweens.LocalMove(tr, endValueV3, duration);
            case TweenAnimationType.Rotate: return Tweens.Rotate(tr, endValueV3, duration);
            case TweenAnimationType.LocalRotate: return Tweens.LocalRotate(tr, endValueV3, duration);
            case TweenAnimationType.Scale: return Tweens.Scale(tr, endValueV3, duration);
            case TweenAnimationType.PunchScale:
                return Tweens.PunchScale(tr, endValueV3, duration, vibrato, elasticity).SetEase(easeType);
            case TweenAnimationType.PunchPosition:
                return Tweens.PunchPosition(tr, endValueV3, duration, vibrato, elasticity).SetEase(easeType);
            case TweenAnimationType.Fade: return CreateFade(subject);
            case TweenAnimationType.AnchorPos:
                if (TweenMemberBinding.TryBind<Vector2>(subject, "anchoredPosition", out var get2, out var set2))
                    return Tweens.To(get2, set2, endValueV2, duration, subject);
                Debug.LogError($"TweenAnimation '{id}' on '{gameObject.Path}': AnchorPos needs a rect transform with an anchoredPosition");
                return null;
            default: return null;
        }
    }

    private Tween? CreateFade(Component subject)
    {
        if (TweenMemberBinding.TryBind<float>(subject, "alpha", out var getAlpha, out var setAlpha))
            return Tweens.To(getAlpha, setAlpha, endValueFloat, duration, subject);
        if (TweenMemberBinding.TryBind<Color>(subject, "color", out var getColor, out var setColor))
            return Tweens.To(() => getColor().a, a => setColor(getColor().WithAlpha(a)), endValueFloat, duration, subject);
        Debug.LogError($"TweenAnimation '{id}' on '{gameObject.Path}': Fade needs a component with an alpha or a color");
        return null;
    }
}
