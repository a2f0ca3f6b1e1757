using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The success panel's entrance: the reward buttons come back, the hint from an earlier entrance goes (replay and the
/// level grid leave it up) and the gift box advances.
/// </summary>
public sealed class SuccessPanelPresenter : MonoBehaviour
{
    public HUD? hud;

    protected override void OnEnable()
    {
        if (hud is null) return;
        hud.reward4x?.SetActive(true);
        hud.hand?.SetActive(false);
        hud.GiftBox();
        SoundManager.Instance?.PlaySoundEffect(SoundNames.CoinCollect, 0.6f);
    }
}
