using Engine;

namespace Game;

/// <summary>
/// A tap-paced stretch of a timeline: placed on an object the timeline activates, it pauses the timeline, and each tap
/// plays it on for <see cref="stopingTime"/> seconds from the latest tap.
/// </summary>
public sealed class TapClip : MonoBehaviour
{
    public PlayableDirector? sneakDirector;
    public float stopingTime;
    public bool clicked;
    public float timeOfPlay;

    /// <summary>The character the paced stretch moves, when there is one: she holds her pose while it waits.</summary>
    public Animator? holdPose;

    protected override void OnEnable()
    {
        sneakDirector?.Pause();
        Hold(true);
    }

    protected override void OnDisable() => Hold(false);

    protected override void LateUpdate()
    {
        if (Input.GetMouseButtonDown(0))
        {
            clicked = true;
            sneakDirector?.Resume();
            Hold(false);
            timeOfPlay = Time.time;
        }
        if (clicked && Time.time - timeOfPlay > stopingTime)
        {
            clicked = false;
            sneakDirector?.Pause();
            Hold(true);
        }
    }

    private void Hold(bool hold)
    {
        if (holdPose is not null) holdPose.speed = hold ? 0f : 1f;
    }
}
