namespace Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: parameters, states and transitions, clips posing the
/// named transforms below the object, animation events, then an inverse-kinematics pass. Every frame, in the Animate
/// phase: the state times advance (state speed × speed parameter × <see cref="speed"/>; 0 freezes), the first ready
/// transition starts, the pose is written, <c>OnAnimatorIK(0)</c> runs on the enabled behaviours of this object, the IK
/// goals are applied, and events passed this frame are sent. <see cref="Play(string, int, float)"/> shows the state
/// at the asked time on the frame it is called; time moves on from the next frame. Controllers have one layer: layer
/// arguments are accepted and ignored. Disabling the animator resets it to the controller's defaults unless
/// <see cref="keepAnimatorStateOnDisable"/> is set.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorController? _controller;
    private int _controllerVersion = -1;
    private HashSet<string>? _warned;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(value, _controller)) return;
            _controller = value;
            _clipBindings.Clear();
            Initialize();
        }
    }

    /// <summary>Playback rate of the whole animator; 0 freezes the pose, transitions and blends.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; }

    public bool keepAnimatorStateOnDisable { get; set; }

    /// <summary>Whether clips' animation events are sent.</summary>
    public bool fireEvents { get; set; } = true;

    public bool isInitialized => _controller is not null && _current >= 0;

    public int layerCount => _controller is null ? 0 : 1;

    protected internal override void OnEnable() => gameObject.Runtime.GetSystem<AnimatorSystem>().Register(this);

    protected internal override void OnDisable()
    {
        gameObject.Runtime.GetSystem<AnimatorSystem>().Unregister(this);
        if (!keepAnimatorStateOnDisable) Initialize();
    }

    /// <summary>Finds the animated transforms and IK bones again, after the hierarchy below the animator changed.</summary>
    public void Rebind()
    {
        _clipBindings.Clear();
        ClearIKBones();
    }

    /// <summary>One frame of animation: <paramref name="deltaTime"/> seconds of the animator's clock.</summary>
    internal void Evaluate(float deltaTime)
    {
        RestoreIKPose();
        if (EnsureInitialized())
        {
            float delta = deltaTime * speed;
            AdvanceStates(delta);
            if (_next >= 0) AdvanceBlend(delta);
            else TryTransitions();
            Pose();
        }
        RunIKPass();
        SendEvents();
    }

    private bool EnsureInitialized()
    {
        if (_controller is null) return false;
        if (_controller.Version != _controllerVersion) Initialize();
        _controller.Prepare();
        return _current >= 0;
    }

    /// <summary>Parameters back to the controller's defaults and the default state from its start.</summary>
    private void Initialize()
    {
        _controllerVersion = _controller?.Version ?? -1;
        DropIncompleteBindings();
        InitializeParameters();
        ResetStates();
    }

    /// <summary>
    /// Found transforms stay bound across a reset (a disable, a controller edit), so switching an animator off and on
    /// again finds nothing anew; a binding that missed a transform is dropped so the next pose looks again.
    /// </summary>
    private void DropIncompleteBindings()
    {
        foreach (var (clip, binding) in _clipBindings)
            if (!binding.IsComplete) _clipBindings.Remove(clip);
    }

    private bool WarnOnce(string key)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        return _warned.Add(key);
    }

    private string Where => gameObject.Path;
}
