/*
 * Pays out what a finished level or a watched video earns: coins, a revive, the premium option and
 * the gift box. The request methods only ask AdsManager for a rewarded video of a given
 * RewardsType; the payout comes later through GiveUserReward, which OnEnable subscribes to the
 * rewardUser event. Coins are saved through Userprefs first and then redrawn by the persistent
 * menu. The gift box counts successes in PlayerPrefs, so its count outlives the scene, while the
 * fill, percentage and button state live on the scene's objects.
 */
using Engine;
using Vorlund;

namespace Game;

/// <summary>The success panel's rewards: coins, the coins-4x video, the gift box and the rate-us prompt.</summary>
public sealed partial class HUD
{
    public const string SuccessCountKey = "SuccessCount";
    public const string BoxFilledFirstTimeKey = "BoxFilledFirstTime";
    public const string KeysKey = "Keys";
    public const int SuccessCoins = 50;
    public const int Coins4xCoins = 200;

    /// <summary>
    /// Types without a case here are ignored, since the event reaches other listeners too:
    /// BonusLevelUnlock, for one, is handled by BonusLevelPopup.
    /// </summary>
    public void GiveUserReward(RewardsType rewardsType)
    {
        switch (rewardsType)
        {
            case RewardsType.Premium:
                // Index 2 is the premium choice, the same number OnClick_ChooseOption turns into a
                // video request.
                PrankController.Instance?.OnChooseOption(2, true);
                optionButtons?.SetActive(false);
                GAManager.Instance.NewDesignEvent("GamePlay:Premium:Claim");
                break;
            case RewardsType.Revive:
                // The panels close only when there is a controller to revive the level; without
                // one they stay up and the player still has their buttons.
                if (PrankController.Instance is { } controller)
                {
                    failPanel?.SetActive(false);
                    revivePanel?.SetActive(false);
                    controller.ReviveLevel();
                }
                GAManager.Instance.NewDesignEvent("GamePlay:Revive:Claim");
                break;
            case RewardsType.Coins4x:
                // Adds a flat 200 rather than multiplying the balance: 130 coins become 330. The
                // toast spells the amount out, so it has to change together with Coins4xCoins.
                Userprefs.SaveCurrency(Userprefs.GetCurrency() + Coins4xCoins);
                GAManager.Instance.NewDesignEvent("HUD:Coins4x:Added");
                Toast.current.Show("200 Coins Added", 1.5f, false);
                MenuSettings.Instance?.CoinUpdate();
                reward4x?.SetActive(false);
                break;
            case RewardsType.OpenGiftNow:
                getGiftNow?.SetActive(false);
                // Sets the keys to 3 whatever was stored, and does so before the chest screen is
                // built, so the screen starts with the new count.
                PlayerPrefs.SetInt(KeysKey, 3);
                OpenChestScreen();
                break;
        }
    }

    public void SetCurrencyAfterSuccess()
    {
        Userprefs.SaveCurrency(Userprefs.GetCurrency() + SuccessCoins);
        Toast.current.Show("50 Coins Added", 1f, false);
        MenuSettings.Instance?.CoinUpdate();
    }

    public void Get4xReward()
    {
        GAManager.Instance.NewDesignEvent("HUD:Coins4x:Request");
        AdsManager.Instance?.ShowRewardedAd(RewardsType.Coins4x);
    }

    public void OnClickOpenGiftNow()
    {
        GAManager.Instance.NewDesignEvent("HUD:OpenGiftNow:Request");
        AdsManager.Instance?.ShowRewardedAd(RewardsType.OpenGiftNow);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    /// <summary>
    /// The first success fills the box halfway and stops there. The second makes it full and
    /// reports it, and the hand pointer shows if this is the first full box ever. From the third on
    /// the box is simply kept full.
    /// </summary>
    public void GiftBox()
    {
        successCount = PlayerPrefs.GetInt(SuccessCountKey, 0) + 1;
        Debug.Log("Success Count" + successCount);
        PlayerPrefs.SetInt(SuccessCountKey, successCount);
        OnGiftBoxFill();
        if (successCount < 2) return;
        OnGiftBoxFull();
        if (successCount != 2) return;
        GAManager.Instance.NewDesignEvent("GiftBox:Shown");
        Debug.Log("GiftBoxShown");
        // An absent key reads as true, meaning the pointer has not been shown yet; storing false
        // retires it for later sessions.
        if (Prefs.GetValue(BoxFilledFirstTimeKey, true))
        {
            hand?.SetActive(true);
            Prefs.SetValue(BoxFilledFirstTimeKey, false);
        }
        else hand?.SetActive(false);
    }

    public void OnGiftBoxFill()
    {
        if (giftAmountFill?.GetComponent<Image>() is { } fill) fill.fillAmount += 0.5f;
        if (giftpercentage is not null)
        {
            // Text that is not a number leaves percent at 0, so the label becomes "50%"; "50%"
            // becomes "100%". A step past 100 is overwritten by OnGiftBoxFull in the same GiftBox
            // call.
            int.TryParse(giftpercentage.text.TrimEnd('%'), out int percent);
            giftpercentage.text = (percent + 50) + "%";
        }
        if (giftAmountFill?.GetComponent<Button>() is { } button) button.interactable = false;
        if (giftAmountFill?.GetComponent<Animator>() is { } animator) animator.enabled = false;
        // With the animator off nothing else here turns the box back, so a tilt left by its
        // animation is cleared by hand.
        if (giftAmountFill is not null) giftAmountFill.transform.localRotation = System.Numerics.Quaternion.Identity;
        if (giftBoxBG?.GetComponent<Image>() is { } bg) bg.enabled = true;
    }

    /// <summary>
    /// Must run after OnGiftBoxFill, because it turns back on the button and animator that the fill
    /// step switches off.
    /// </summary>
    public void OnGiftBoxFull()
    {
        if (giftAmountFill?.GetComponent<Image>() is { } fill) fill.fillAmount = 1f;
        if (giftpercentage is not null) giftpercentage.text = "100%";
        if (giftAmountFill?.GetComponent<Button>() is { } button) button.interactable = true;
        if (giftBoxBG?.GetComponent<Image>() is { } bg) bg.enabled = false;
        if (giftAmountFill?.GetComponent<Animator>() is { } animator) animator.enabled = true;
        getGiftNow?.SetActive(true);
    }

    public void OnGiftBoxClick() { }

    public void ShowRateUs()
    {
        // Settings.RateUs sets this flag, so a player who has used that button is not prompted
        // again.
        if (!Prefs.isRateUsDone) rateUsPanel?.SetActive(true);
    }

    public void OnRateUsHide() { }

    public void ShowNewItemPanel() => newItemPanel?.SetActive(true);

    public void OnHideNewItemPanel() => StartCoroutine(WaitForSuccess());
}
