using Engine;
using Vorlund;

namespace Game;

/// <summary>Step sounds for the character's animation events.</summary>
public sealed class VexaFootSteps : MonoBehaviour
{
    public AudioClip? step;

    public void FootStep() => SoundManager.Instance?.PlaySoundEffect(step);

    public void Punch() => SoundManager.Instance?.PlaySoundEffect(step);
}
