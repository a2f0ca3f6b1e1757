using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The success panel's entrance: the reward buttons come back, the hint from an earlier entrance goes (replay and the
/// level grid leave it up) and the gift box advances. While it is up, the coin line shows what the level actually
/// paid (the x4 video adds to it), and once no reward button is left the gift block moves down into the free slot.
/// </summary>
public sealed class SuccessPanelPresenter : MonoBehaviour
{
    /// <summary>How far the gift block moves down when the reward-button row is empty.</summary>
    public const float ReflowDrop = 90f;

    private static readonly string PaidText = "+" + HUD.SuccessCoins;
    private static readonly string PaidWith4xText = "+" + (HUD.SuccessCoins + HUD.Coins4xCoins);

    public HUD? hud;
    public Text? amount;

    /// <summary>The pieces under the reward row that move down into it when it is empty.</summary>
    public RectTransform[] reflowed = [];

    private bool _dropped;

    protected override void OnDisable() => AdsManager.rewardUser -= OnReward;

    protected override void OnEnable()
    {
        AdsManager.rewardUser += OnReward;
        if (amount is not null) amount.text = PaidText;
        if (hud is null) return;
        hud.reward4x?.SetActive(true);
        hud.hand?.SetActive(false);
        hud.GiftBox();
        SoundManager.Instance?.PlaySoundEffect(SoundNames.CoinCollect, 0.6f);
    }

    protected override void LateUpdate()
    {
        bool rowEmpty = hud is not null && hud.reward4x is not { activeSelf: true } && hud.getGiftNow is not { activeSelf: true };
        if (rowEmpty == _dropped) return;
        _dropped = rowEmpty;
        float dy = rowEmpty ? -ReflowDrop : ReflowDrop;
        for (int i = 0; i < reflowed.Length; i++) reflowed[i].anchoredPosition += new System.Numerics.Vector2(0, dy);
    }

    private void OnReward(RewardsType reward)
    {
        if (reward == RewardsType.Coins4x && amount is not null) amount.text = PaidWith4xText;
    }
}
