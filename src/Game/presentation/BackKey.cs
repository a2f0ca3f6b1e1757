using Engine;

namespace Game;

/// <summary>Escape does what the screen's or popup's back button does, while its object is active.</summary>
public sealed class BackKey : MonoBehaviour
{
    public Action? onBack;

    protected override void Update()
    {
        if (onBack is not null && Input.GetKeyDown(KeyCode.Escape)) onBack();
    }
}
