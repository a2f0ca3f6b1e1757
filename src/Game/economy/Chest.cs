using Engine;

namespace Game;

/// <summary>One chest of the chest screen: its button, the coin value on its label and the pieces its opening shows.</summary>
public sealed class Chest : MonoBehaviour
{
    public Button? chestButton;
    public Text? chestValue;
    public Image? rays;
    public Animator? chestAnimator;
    public GameObject? coin;

    /// <summary>Set when a key opened this chest; a chest opens and pays once.</summary>
    public bool isOpened;
}
