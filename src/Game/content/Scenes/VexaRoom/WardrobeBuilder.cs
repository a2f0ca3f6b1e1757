/*
 * Builds the wardrobe panel, hidden at first, with three tabs over two scroll lists that share one
 * place on the card. Outfits belong to a VexaCustomizationManager, hats and glasses to a
 * BossCustomizationManager, and both use the same cell template, coins popup and burst.
 * WardrobeTabs receives references to both managers, the lists, the tabs and the camera, and the
 * tab buttons call into it. Its fields are filled last, so the tabs are ready for use once Build
 * returns.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The skins screen: the dress screen's outfits and the boss screen's hats and glasses under three tabs, over one
/// bottom card, with the camera anchors of the boss screen's head and face views.
/// </summary>
public static class WardrobeBuilder
{
    public const string PanelName = "VexaCustomizationPanel";
    /// <summary>
    /// Both view positions are in world space, and the anchors built from them are aimed at points
    /// above BossPosition. Moving the boss therefore changes the camera's angle but not its place.
    /// </summary>
    public static readonly Vector3 HeadViewPosition = new(-1.2f, 2.6f, 1.5f);
    public static readonly Vector3 FaceViewPosition = new(0.3f, 1.95f, 1.05f);

    public static WardrobeTabs Build(VexaRoomUi ui, BossRig boss, VexaRoomCamera rig, GameObject eye, GameObject lookAt, GameObject burst,
        GameObject roomPanel)
    {
        var panel = UiKit.Fill(ui.Canvas, PanelName);
        panel.SetActive(false);
        VexaRoomCanvasBuilder.Title(panel.transform, "WARDROBE");

        var card = VexaRoomCanvasBuilder.BottomCard(panel.transform, "Card", 560f);
        // Created before the tab buttons because their click handlers capture it. The handlers run
        // on a tap, by which time the fields set at the end of Build are in place.
        var tabs = new GameObject("WardrobeTabs").AddComponent<WardrobeTabs>();
        var outfits = VexaRoomCanvasBuilder.Tab(card.transform, "OutfitsTab", "OUTFITS", () => Tap(tabs.OnClickOutfits), new Vector2(0.18f, 1f),
            new Vector2(310, 112));
        var hats = VexaRoomCanvasBuilder.Tab(card.transform, "HatsTab", "HATS", () => Tap(tabs.OnClickHats), new Vector2(0.5f, 1f), new Vector2(310, 112));
        var glasses = VexaRoomCanvasBuilder.Tab(card.transform, "GlassesTab", "GLASSES", () => Tap(tabs.OnClickGlasses), new Vector2(0.82f, 1f),
            new Vector2(310, 112));
        // The tabs are anchored to the card's top edge, and this moves them 90 below it.
        foreach (var tab in new[] { outfits, hats, glasses }) UiKit.Rect(tab.gameObject).anchoredPosition = new Vector2(0, -90);

        var dressList = UiKit.ScrollList(card.transform, "DressList", anchor: new Vector2(0.5f, 0.4f), size: new Vector2(1020, 300));
        var bossList = UiKit.ScrollList(card.transform, "BossList", anchor: new Vector2(0.5f, 0.4f), size: new Vector2(1020, 300));
        // Both lists have the same anchor and size, so the boss list starts hidden to keep it from
        // covering the outfits.
        bossList.Root.SetActive(false);

        var dresses = new GameObject("VexaCustomizationManager").AddComponent<VexaCustomizationManager>();
        dresses.customizationData = CatalogueBuilder.Dresses();
        dresses.vexa = boss.Outfit;
        dresses.vexaLookAt = lookAt;
        dresses.followCamera = rig;
        dresses.particle = burst;
        dresses.defaultBox = ui.Cell;
        dresses.variationContantHolder = dressList.Content;
        dresses.scrollRect = dressList.Scroll;
        dresses.coinsPanel = ui.CoinsPanel;
        dresses.continueBtn = ui.ContinueButton;
        dresses.roomCustomizationPanel = roomPanel;
        dresses.vexaCustomizationPanel = panel;

        // The boss screen is a child of the panel, so it is inactive whenever the panel is hidden.
        // The outfit manager above sits on a root object and does not depend on the panel's state.
        var screen = new GameObject("BossScreen", panel.transform);
        var bossScreen = screen.AddComponent<BossCustomizationManager>();
        bossScreen.HeadItem = BossCatalogue.Head(boss.Model);
        bossScreen.FaceItem = BossCatalogue.Face(boss.Model);
        bossScreen.particle = burst;
        bossScreen.defaultBox = ui.Cell;
        bossScreen.variationContantHolder = bossList.Content;
        bossScreen.scrollRect = bossList.Scroll;
        bossScreen.firstOne = hats.gameObject;
        bossScreen.HeadItemNum = BossCatalogue.HeadItemNum;
        bossScreen.FaceItemNum = BossCatalogue.FaceItemNum;
        bossScreen.coinsPanel = ui.CoinsPanel;
        bossScreen.continueBtn = ui.ContinueButton;
        bossScreen.MainCamera = eye;
        var target = VexaRoomSceneBuilder.BossPosition;
        bossScreen.HeadPanCamPos = Anchor(screen.transform, "HeadPanCamPos", HeadViewPosition, target + new Vector3(0f, 1.3f, 0f));
        bossScreen.FacePanCamPos = Anchor(screen.transform, "FacePanCamPos", FaceViewPosition, target + new Vector3(0f, 1.2f, 0f));

        // A new dress brings its own hair; the worn hat and glasses go back on as they will at a level start.
        dresses.afterDressOn = () =>
        {
            // A coroutine cannot start on an inactive object, so a dress put on while the boss
            // screen is hidden skips this step.
            if (bossScreen.isActiveAndEnabled) bossScreen.StartCoroutine(bossScreen.LoadVeriationDataOnGamePlay());
        };

        // Until now the tabs object stood at the scene's root; under the panel it becomes active
        // and inactive along with it. Passing false keeps its local transform instead of its world
        // position.
        tabs.transform.SetParent(panel.transform, false);
        tabs.bossBody = boss.Parent.transform;
        tabs.boss = bossScreen;
        tabs.dresses = dresses;
        tabs.outfitTab = outfits.gameObject;
        tabs.headTab = hats.gameObject;
        tabs.faceTab = glasses.gameObject;
        tabs.dressList = dressList.Root;
        tabs.bossList = bossList.Root;
        tabs.cameraEye = eye.transform;
        // The scene builder places the camera with this same constant, so the tabs hold the eye's
        // starting position within the rig.
        tabs.eyeLocalPosition = VexaRoomSceneBuilder.EyeLocalPosition;
        tabs.eyeLocalEuler = new Vector3(-19f, 0f, 0f);
        return tabs;
    }

    /// <summary>
    /// Plays the click, or stays silent when there is no sound manager, and then runs the tab's
    /// action either way.
    /// </summary>
    private static void Tap(Action action)
    {
        Vorlund.SoundManager.Instance?.PlaySoundEffect(Vorlund.SoundNames.ButtonClick);
        action();
    }

    private static GameObject Anchor(Transform parent, string name, Vector3 position, Vector3 lookAt)
    {
        var go = new GameObject(name, parent);
        // Sets the world position, so the parent panel's own placement does not shift the anchor.
        // It has to come before LookAt, which works out the rotation from where the object stands.
        go.transform.position = position;
        go.transform.LookAt(lookAt);
        return go;
    }
}
