using System.Numerics;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The root of a bonus level's stage: frames the camera, places both characters, plays the level's music and the
/// reactions of its outcome, and hands the shared scene (camera, characters, their animators) back as it found it
/// when the level goes, so the next regular level starts from the usual set-up.
/// </summary>
public sealed class BonusStage : MonoBehaviour
{
    public const string VexaColliderName = "VexaFeet";
    public const string TovrinColliderName = "TovrinFeet";
    public const string TovrinTag = "Tovrin";

    public Camera? sceneCamera;

    /// <summary>What moves the view: the scene's camera rig when there is one (timelines move it too), else the camera.</summary>
    public Transform? cameraRig;
    public Vector3 cameraPosition;
    public Vector3 cameraTarget;
    public float fieldOfView = 50f;
    public Transform? vexa;
    public Vector3 vexaPosition;
    public Vector3 vexaRotation;
    public bool placeVexa;
    public Transform? tovrin;
    public Vector3 tovrinPosition;
    public Vector3 tovrinRotation;
    public bool placeTovrin;
    public SoundNames music = SoundNames.GamePlayBG;

    /// <summary>Above zero, a trigger tagged "Vexa" of this radius is put at her feet for goals to detect.</summary>
    public float vexaColliderRadius;

    /// <summary>Above zero, a trigger tagged "Tovrin" of this radius is put at his feet.</summary>
    public float tovrinColliderRadius;
    public string? successVexa, successTovrin, failureVexa, failureTovrin;
    public AudioClip? successSound, failureSound;
    public AudioSource? audioSource;

    private Pose _camera, _vexa, _vexaModel, _tovrin;
    private float _fieldOfView;
    private GameObject? _vexaCollider, _tovrinCollider;
    private readonly List<Component> _borrowed = new();

    private readonly record struct Pose(Transform? Transform, Vector3 Position, Quaternion Rotation, bool Local);

    public Animator? VexaAnimator => vexa?.GetComponentInChildren<Animator>();

    public Animator? TovrinAnimator => tovrin?.GetComponentInChildren<Animator>();

    protected override void Start()
    {
        if (sceneCamera is not null)
        {
            var rig = cameraRig ?? sceneCamera.transform;
            _camera = Save(rig, local: false);
            _fieldOfView = sceneCamera.fieldOfView;
            rig.position = cameraPosition;
            rig.LookAt(cameraTarget);
            sceneCamera.fieldOfView = fieldOfView;
        }
        if (vexa is not null)
        {
            _vexa = Save(vexa, local: false);
            if (VexaAnimator is { } animator) _vexaModel = Save(animator.transform, local: true);
            if (placeVexa) vexa.SetPositionAndRotation(vexaPosition, EulerAngles.ToQuaternion(vexaRotation));
            if (vexaColliderRadius > 0f) _vexaCollider = FeetTrigger(vexa, VexaColliderName, RopeController.VexaTag, vexaColliderRadius);
        }
        if (tovrin is not null)
        {
            _tovrin = Save(tovrin, local: false);
            if (placeTovrin) tovrin.SetPositionAndRotation(tovrinPosition, EulerAngles.ToQuaternion(tovrinRotation));
            if (tovrinColliderRadius > 0f) _tovrinCollider = FeetTrigger(tovrin, TovrinColliderName, TovrinTag, tovrinColliderRadius);
        }
        if (music != SoundNames.GamePlayBG) SoundManager.Instance?.PlayBGMusic(music);
    }

    /// <summary>A component this level puts on a shared scene object (the patrol on Tovrin); it goes with the level.</summary>
    public T Borrow<T>(GameObject owner) where T : Component, new()
    {
        var component = owner.AddComponent<T>();
        _borrowed.Add(component);
        return component;
    }

    private static GameObject FeetTrigger(Transform owner, string name, string tag, float radius)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.SetParent(owner, false);
        go.transform.localPosition = new Vector3(0f, radius, 0f);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = true;
        return go;
    }

    /// <summary>Both characters' reactions to the outcome, and its sound.</summary>
    public void React(bool success)
    {
        var vexaState = success ? successVexa : failureVexa;
        var tovrinState = success ? successTovrin : failureTovrin;
        if (vexaState is not null) VexaAnimator?.CrossFade(vexaState, 0.1f);
        if (tovrinState is not null) TovrinAnimator?.CrossFade(tovrinState, 0.1f);
        var sound = success ? successSound : failureSound;
        if (sound is not null && audioSource is not null) audioSource.PlayOneShot(sound);
    }

    protected override void OnDestroy()
    {
        Restore(_camera);
        if (sceneCamera is { IsDestroyed: false }) sceneCamera.fieldOfView = _fieldOfView;
        Restore(_vexa);
        Restore(_vexaModel);
        Restore(_tovrin);
        if (_vexaCollider is { IsDestroyed: false }) Destroy(_vexaCollider);
        if (_tovrinCollider is { IsDestroyed: false }) Destroy(_tovrinCollider);
        foreach (var component in _borrowed)
            if (!component.IsDestroyed) Destroy(component);
        _borrowed.Clear();
        ResetParameters(VexaAnimator);
        ResetParameters(TovrinAnimator);
        if (music != SoundNames.GamePlayBG || successVexa is not null) SoundManager.Instance?.PlayBGMusic(SoundNames.GamePlayBG);
    }

    private static void ResetParameters(Animator? animator)
    {
        if (animator is null || animator.IsDestroyed) return;
        animator.SetBool("Start", false);
        animator.SetBool("Pose", false);
        animator.SetFloat("Speed", 1f);
        animator.SetBool("Pass", false);
        animator.SetBool("Fail", false);
        animator.SetBool("TovrinKnows", false);
        animator.SetInteger("VexaDance", 0);
        animator.SetInteger("TovrinDance", 0);
        animator.speed = 1f;
        foreach (var trigger in TriggerNames) animator.ResetTrigger(trigger);
    }

    private static readonly string[] TriggerNames = ["FallLeft", "FallRight", "Scream", "Dance", "Boxing"];

    private static Pose Save(Transform t, bool local) =>
        local ? new Pose(t, t.localPosition, t.localRotation, true) : new Pose(t, t.position, t.rotation, false);

    private static void Restore(Pose pose)
    {
        if (pose.Transform is not { } t || t.gameObject.IsDestroyed) return;
        if (pose.Local)
        {
            t.localPosition = pose.Position;
            t.localRotation = pose.Rotation;
        }
        else t.SetPositionAndRotation(pose.Position, pose.Rotation);
    }
}
