/*
 * Checks the ad layer drawn over the game by tapping, pressing keys and measuring rectangles in an
 * AdsWorld. InterstitialOnScreen gives the interstitial tests an ad that is already playing, and
 * the banner test starts a plain world instead. Overlay parts are looked up by object name through
 * Named, and AdDisplay tells whether an ad is still up. Each test disposes its world, which ends
 * the runtime.
 */
using System.Numerics;
using Engine;
using Services.Ads;

namespace Game.Tests.Services;

public sealed class AdOverlayTests
{
    /// <summary>
    /// Single throws on no match and on two, so a missing or doubled overlay part fails at the
    /// lookup.
    /// </summary>
    private static T Named<T>(string name) where T : Component =>
        EngineObject.FindObjectsOfType<T>().Single(c => c.name == name);

    private static readonly FloatTolerance Tolerance = new(0.01f);

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Two floats within the tolerance can have different hashes, so a constant is what keeps
        /// equal values hashing equally.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    private static Vector2 CentreOf(Graphic graphic)
    {
        var r = graphic.rectTransform.ScreenRect;
        return new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
    }

    /// <summary>A fifteen-second interstitial that may close after five, loaded, shown and drawn.</summary>
    private static AdsWorld InterstitialOnScreen()
    {
        var world = AdsWorld.Started(adLength: 15, skipAfter: 5);
        // The caller's using takes over only once the world is returned; until then a failed
        // assertion must dispose it here.
        try
        {
            world.Manager.LoadInterstitialAd();
            Assert.True(world.RunUntil(() => world.Manager.isAdLoaded(AdsManager.AdType.iAd)));
            world.Manager.ShowInterstitialAd();
            Assert.True(world.RunUntil(() => AdDisplay.ActiveFullScreenAd is not null));
            world.Host.RunFrames(2);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    [Fact]
    public void AdLayer_CoversTheGameWhileAnInterstitialPlays_AndItsCloseButtonWorksOnlyOnceTheAdMayClose()
    {
        using var world = InterstitialOnScreen();

        var close = Named<Button>(AdDisplay.CloseButtonName);
        var at = CentreOf(close.targetGraphic!);
        // The button is shown to be topmost at this point, so the tap that follows is ignored
        // because of the button's state and not because something covers it.
        Assert.Same(close.targetGraphic, world.Runtime.GetSystem<UISystem>().HitTest(at));
        Assert.Equal("15 seconds", Named<Text>("AdCountdown").text);
        Assert.False(close.IsInteractable());
        world.Tap(at);
        Assert.NotNull(AdDisplay.ActiveFullScreenAd);

        // Matches skipAfter: 5. The frames already run only add to the ad's playing time.
        world.Host.RunSeconds(5);
        Assert.True(close.IsInteractable());
        world.Tap(at);

        Assert.Null(AdDisplay.ActiveFullScreenAd);
        Assert.False(close.isActiveAndEnabled);
    }

    [Theory]
    [InlineData(540f, 1170f)]   // on the ad card, where the fail panel's retry button lies under it
    [InlineData(540f, 1700f)]   // on the dark backdrop below the card
    public void ATapOnTheAd_BeforeItMayClose_PunchesTheCloseButton_WhileTheGameIsFrozen(float x, float y)
    {
        using var world = InterstitialOnScreen();
        var close = Named<Button>(AdDisplay.CloseButtonName).transform;
        // Scaled time stands still from here, so the punch can finish only if it runs on unscaled
        // time.
        Time.timeScale = 0f;

        world.Tap(new Vector2(x, y));
        // Three frames catch the scale in mid-punch, more than 0.01 away from 1; forty more let it
        // settle back.
        world.Host.RunFrames(3);

        Assert.NotNull(AdDisplay.ActiveFullScreenAd);
        Assert.NotEqual(1f, close.localScale.X, Tolerance);
        world.Host.RunFrames(40);
        Assert.Equal(1f, close.localScale.X, Tolerance);
        Time.timeScale = 1f;
    }

    [Fact]
    public void Keys_WhileAnInterstitialPlays_ReachOnlyTheAd_BackClosesItOnceItMayClose()
    {
        using var world = InterstitialOnScreen();
        var close = Named<Button>(AdDisplay.CloseButtonName).transform;

        Assert.True(KeyboardShortcuts.Handle(Shortcut.Primary));
        // True means the ad took the key, not that it closed: the ad is still up afterwards.
        Assert.True(KeyboardShortcuts.Handle(Shortcut.Back));
        world.Host.RunFrames(3);
        Assert.NotNull(AdDisplay.ActiveFullScreenAd);
        Assert.NotEqual(1f, close.localScale.X, Tolerance);

        world.Host.RunSeconds(5);
        Assert.True(KeyboardShortcuts.Handle(Shortcut.Back));
        Assert.Null(AdDisplay.ActiveFullScreenAd);
    }

    [Fact]
    public void BannerStrip_SitsAtTheFootOfTheScreen_WhileTheBannerIsVisible()
    {
        using var world = AdsWorld.Started();
        Assert.True(world.RunUntil(() => AdDisplay.Banner.IsVisible));
        world.Host.RunFrames(2);
        var strip = Named<Image>("AdBanner");
        var sdk = AdDisplay.Banner;

        Assert.True(strip.IsVisible);
        var drawn = strip.rectTransform.ScreenRect;
        Assert.Equal([sdk.X, sdk.Y, sdk.Width, sdk.Height], [drawn.x, drawn.y, drawn.width, drawn.height], Tolerance);
        // Y grows downwards, so a bottom edge equal to the screen height puts the strip at the
        // foot.
        Assert.Equal(Screen.height, drawn.yMax, 0.01f);

        world.Manager.HideBanner();
        world.Host.RunFrames(2);
        Assert.False(strip.isActiveAndEnabled);
    }
}
