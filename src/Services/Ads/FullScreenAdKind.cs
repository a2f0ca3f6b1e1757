/*
 * Selects the skip rule, paid value and reward of a full-screen ad.
 */
namespace Services.Ads;

public enum FullScreenAdKind
{
    Interstitial,
    Rewarded,
}
