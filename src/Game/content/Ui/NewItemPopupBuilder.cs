using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The new-item popup over the success panel: the offered accessory's icon popping in on a glow with spinning rays,
/// its name, a "get it" video button and a "lose it" button that appears after 3 s (Escape presses it once shown).
/// The offer list is the designer's order of boss accessories.
/// </summary>
public static class NewItemPopupBuilder
{
    public const string PanelName = "NewItemPanel";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Offered in this order; each name is a head or face accessory of the boss catalogue.</summary>
    public static readonly RewardNewItem.UnlockAbleItem[] Offers =
    [
        new(nameof(HeadAccessories.FedoraHat), RewardNewItem.ItemType.Head),
        new(nameof(FaceAccessories.Glasses1), RewardNewItem.ItemType.Face),
        new(nameof(HeadAccessories.Hair1), RewardNewItem.ItemType.Head),
        new(nameof(FaceAccessories.Glasses2), RewardNewItem.ItemType.Face),
        new(nameof(HeadAccessories.BaseBallHat), RewardNewItem.ItemType.Head),
        new(nameof(HeadAccessories.BoaterHat), RewardNewItem.ItemType.Head),
        new(nameof(FaceAccessories.Glasses3), RewardNewItem.ItemType.Face),
        new(nameof(HeadAccessories.Hair2), RewardNewItem.ItemType.Head),
        new(nameof(HeadAccessories.BucketHat), RewardNewItem.ItemType.Head),
        new(nameof(HeadAccessories.Hair3), RewardNewItem.ItemType.Head),
        new(nameof(HeadAccessories.DeerStalkerHat), RewardNewItem.ItemType.Head),
    ];

    public static GameObject Build(Transform canvas, HUD hud)
    {
        var modal = UiKit.Modal(canvas, new ModalSpec(PanelName, "NEW ITEM!")
        {
            CardSize = new Vector2(900, 1200),
            Accent = Palette.Pink,
        });
        var card = modal.Card.transform;
        var popup = modal.Root.AddComponent<RewardNewItem>();
        popup.unlockAbleItem = new List<RewardNewItem.UnlockAbleItem>(Offers);

        UiKit.Text(card, "Hint", "A new look for your boss!", anchor: new Vector2(0.5f, 0.83f), size: new Vector2(820, 80), fontSize: 48f);
        var rays = UiKit.Panel(card, "Rays", new Vector2(0.5f, 0.56f), new Vector2(680, 680), Vector2.Zero, Palette.Orange.WithAlpha(0.5f));
        rays.sprite = UiSprites.Sunburst("Sunburst", 12);
        rays.raycastTarget = false;
        rays.gameObject.AddComponent<RotateUIGlow>().speed = 25f;
        UiKit.Panel(card, "Glow", new Vector2(0.5f, 0.56f), new Vector2(420, 420), Vector2.Zero, Color.white.WithAlpha(0.75f), 210f).raycastTarget = false;
        var icon = UiKit.Icon(card, "Item", new Vector2(0.5f, 0.56f), new Vector2(360, 360), Vector2.Zero, null);
        var pop = icon.gameObject.AddComponent<PopIn>();
        pop.delay = 0.2f;
        pop.duration = 0.45f;
        popup.unlockItemImage = icon;
        popup.itemNameText = UiKit.Text(card, "Name", "", anchor: new Vector2(0.5f, 0.33f), size: new Vector2(820, 90), fontSize: 64f, color: Palette.Purple);

        var getIt = UiKit.Button(card, "GetIt", popup.OnClickGetIt, caption: "GET IT", icon: "Icons/ui/video",
            anchor: new Vector2(0.5f, 0.19f), size: new Vector2(600, 150), color: Palette.Green, captionSize: 68f);
        UiMotion.Breathe(getIt.gameObject);
        var loseIt = UiKit.Button(card, "LoseIt", popup.OnClickLoseIt, caption: "LOSE IT",
            anchor: new Vector2(0.5f, 0.065f), size: new Vector2(360, 96), color: Palette.Ink.WithAlpha(0.6f), captionSize: 44f);
        popup.loseItBtn = loseIt.gameObject;

        RewardPopupKeys.Wire(modal.Root, getIt.Button, loseIt.Button);
        hud.newItemPanel = modal.Root;
        return modal.Root;
    }
}
