/*
 * Assembles a separate canvas whose ChestManager holds the key text, the six chests and the two
 * buttons. Build creates the shared animation controller first, then calls BuildChest once per
 * slot, and wires the keyboard handling last because it needs both finished buttons. A chest slot
 * carries its closed and opened pictures together, with the opened one and the rays inactive, so
 * opening is a matter of switching parts that already exist.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The chest screen, a template the success panel opens after the gift reward: a title, the key count, six chests in
/// two rows (each breathes while closed, shakes and pops when a key opens it, then shows the open chest on spinning
/// rays with a burst of coins and its value), the three-keys video button and the no-thanks button.
/// </summary>
public static class ChestScreenBuilder
{
    public const string TemplateName = "ChestScreen";
    /// <summary>
    /// The layout in Build has room for exactly six: index 6 would get x 0.2 and y 0.35, the same
    /// spot as index 3.
    /// </summary>
    public const int ChestCount = 6;
    /// <summary>
    /// Goes into the manager's totalKeys. The "+3 KEYS" caption on the video button is separate
    /// text and does not follow this value.
    /// </summary>
    public const int FreeKeys = 3;
    public const string OpenSoundPath = "Sounds/sfx/chest_open";

    /// <summary>
    /// Static fields are initialised in the order they are written, so Centre and ChestSize are
    /// still zero when this line runs. Build is passed as a delegate and finds the right sizes only
    /// if it is invoked after the class has finished initialising.
    /// </summary>
    public static readonly GameObjectTemplate Template = new(TemplateName, Build);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ChestSize = new(300, 330);

    private static GameObject Build()
    {
        var root = UiKit.Canvas(TemplateName, 40);
        var manager = root.AddComponent<ChestManager>();
        manager.totalKeys = FreeKeys;
        manager.openSound = Resources.Load<AudioClip>(OpenSoundPath);
        UiKit.Panel(UiKit.Fill(root.transform, "Backdrop"), Palette.Backdrop.WithAlpha(0.96f));

        var rays = UiKit.Panel(root.transform, "Glow", new Vector2(0.5f, 0.45f), new Vector2(1500, 1500), Vector2.Zero, Palette.Gold.WithAlpha(0.18f));
        rays.sprite = UiSprites.Sunburst("Sunburst", 12);
        rays.raycastTarget = false;
        rays.gameObject.AddComponent<RotateUIGlow>().speed = 6f;

        var ribbon = UiKit.Node(root.transform, "Header", new Vector2(0.5f, 0.76f), new Vector2(860, 170));
        UiKit.Panel(ribbon, Palette.Purple, 85f).raycastTarget = false;
        UiKit.Label(ribbon.transform, "Title", "OPEN THE CHESTS!", 78f, Color.white);
        ribbon.AddComponent<PopIn>().duration = 0.35f;

        var keys = UiKit.Node(root.transform, "KeyCount", new Vector2(0.5f, 0.67f), new Vector2(360, 120));
        UiKit.Panel(keys, Palette.Ink.WithAlpha(0.9f), 60f).raycastTarget = false;
        UiKit.Icon(keys.transform, "Key", new Vector2(0.22f, 0.5f), new Vector2(100, 100), Vector2.Zero, "Icons/ui/key");
        UiKit.Label(keys.transform, "Times", "x", 50f, Palette.Gold, new Vector2(0.5f, 0.47f), new Vector2(60, 100), Vector2.Zero);
        manager.Keys = UiKit.Label(keys.transform, "Amount", "0", 72f, Palette.Gold, new Vector2(0.72f, 0.5f), new Vector2(140, 110), Vector2.Zero);

        // One controller serves all the chests; each chest has its own Animator, so one can shake
        // while the others keep breathing.
        var controller = ChestAnimation();
        manager.chests = new Chest[ChestCount];
        for (int i = 0; i < ChestCount; i++)
        {
            // The remainder picks the column and the comparison picks the row: index 2 lands at
            // (0.8, 0.52), index 4 at (0.5, 0.35).
            var anchor = new Vector2(0.2f + 0.3f * (i % 3), i < 3 ? 0.52f : 0.35f);
            manager.chests[i] = BuildChest(root.transform, manager, i, anchor, controller);
        }

        var video = UiKit.Button(root.transform, "KeysVideo", "+3 KEYS", new Vector2(0.5f, 0.2f), new Vector2(600, 150), Vector2.Zero, Palette.Green, manager.ShowVideoForKeys, 64f);
        // Moves the caption's left edge in by 90 to leave room for the video icon. The lookup
        // depends on the button's label being a child named "Caption"; renaming it would make this
        // line throw.
        UiKit.Rect(video.transform.Find("Caption")!.gameObject).offsetMin = new Vector2(90, 0);
        UiKit.Icon(video.transform, "Video", new Vector2(0.16f, 0.5f), new Vector2(96, 96), Vector2.Zero, "Icons/ui/video");
        UiMotion.Breathe(video.gameObject);
        manager.keysVideoButton = video.gameObject;

        var noThanks = UiKit.Button(root.transform, "NoThanks", "NO THANKS", new Vector2(0.5f, 0.1f), new Vector2(440, 110), Vector2.Zero,
            Palette.Ink.WithAlpha(0.7f), manager.NoThanks, 48f);
        // Starts hidden; the manager gets the object on the next line and can show it from there.
        noThanks.gameObject.SetActive(false);
        manager.noThanksButton = noThanks.gameObject;
        RewardPopupKeys.Wire(root, video, noThanks);
        return root;
    }

    /// <summary>
    /// Builds one slot and returns its Chest with the references filled in. Children are created
    /// from back to front: rays, closed chest, opened chest, value plate.
    /// </summary>
    private static Chest BuildChest(Transform root, ChestManager manager, int index, Vector2 anchor, AnimatorController controller)
    {
        var slot = UiKit.Node(root, "Chest" + index, anchor, ChestSize);
        var disc = UiKit.Panel(slot, Color.white.WithAlpha(0.12f), 150f);
        var chest = slot.AddComponent<Chest>();
        chest.chestButton = slot.AddComponent<Button>();
        // The lambda captures the index parameter, which is separate for each call. Capturing the
        // loop variable of Build instead would make every chest report 6 after the loop ended.
        chest.chestButton.onClick.AddListener(() => manager.OnClickChest(index));
        // The disc sits on the slot itself, beside the Button, and is the surface that receives
        // the tap.
        disc.raycastTarget = true;

        var rays = UiKit.Panel(slot.transform, "Rays", new Vector2(0.5f, 0.56f), new Vector2(420, 420), Vector2.Zero, Palette.Gold.WithAlpha(0.8f));
        rays.sprite = UiSprites.Sunburst("Sunburst", 12);
        rays.raycastTarget = false;
        var spin = rays.gameObject.AddComponent<Rotate>();
        spin.rotateAngle = new Vector3(0f, 0f, 70f);
        // The spin component and the object are both off, so showing the rays and turning them are
        // two separate switches.
        spin.enabled = false;
        rays.gameObject.SetActive(false);
        chest.rays = rays;

        var closed = UiKit.Icon(slot.transform, "Closed", new Vector2(0.5f, 0.56f), new Vector2(250, 250), Vector2.Zero, "Icons/chest/chest");
        // The animator sits on the closed picture and the clips use an empty path, meaning the
        // animator's own object. So only that picture shakes and swells, while the slot, rays and
        // value plate stay still.
        var animator = closed.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        chest.chestAnimator = animator;

        var opened = UiKit.Node(slot.transform, "Opened", new Vector2(0.5f, 0.56f), new Vector2(250, 250));
        UiKit.Icon(opened.transform, "Chest", Centre, new Vector2(250, 250), Vector2.Zero, "Icons/chest/chest_open");
        opened.AddComponent<PopIn>().duration = 0.3f;
        var burst = opened.AddComponent<CoinBurst>();
        burst.coins = new RectTransform[8];
        for (int c = 0; c < burst.coins.Length; c++)
            burst.coins[c] = (RectTransform)UiKit.Icon(opened.transform, "Coin" + c, Centre, new Vector2(70, 70), Vector2.Zero, "Icons/ui/coin").transform;
        // Deactivated once its coins and components are in place. Despite its name, the coin field
        // below holds this whole group: open chest, pop-in and the burst of eight coins.
        opened.SetActive(false);
        chest.coin = opened;

        var plate = UiKit.Node(slot.transform, "Label", new Vector2(0.5f, 0.08f), new Vector2(210, 76));
        UiKit.Panel(plate, Palette.Ink.WithAlpha(0.92f), 38f).raycastTarget = false;
        UiKit.Icon(plate.transform, "Coin", new Vector2(0.2f, 0.5f), new Vector2(56, 56), Vector2.Zero, "Icons/ui/coin");
        chest.chestValue = UiKit.Label(plate.transform, "Value", "0", 48f, Palette.Gold, new Vector2(0.62f, 0.5f), new Vector2(130, 70), Vector2.Zero);
        return chest;
    }

    /// <summary>"Idle" breathes while the chest waits; "Chest" shakes it side to side and swells it just before it opens.</summary>
    private static AnimatorController ChestAnimation()
    {
        var idle = new AnimationClip("ChestIdle") { isLooping = true };
        // The last key equals the first, so the 1.6 second loop repeats without a jump. Halfway
        // through, the chest is 5% wider and 3% lower.
        idle.SetCurve("", TransformProperty.LocalScale,
            new TransformKey(0f, Vector3.One), new TransformKey(0.8f, new Vector3(1.05f, 0.97f, 1f)), new TransformKey(1.6f, Vector3.One));
        var open = new AnimationClip("ChestOpen");
        // Swings 14 degrees to both sides, then 12, and is upright again at 0.58 seconds.
        open.SetCurve("", TransformProperty.LocalRotation,
            new TransformKey(0f, Vector3.Zero), new TransformKey(0.1f, new Vector3(0, 0, -14)), new TransformKey(0.22f, new Vector3(0, 0, 14)),
            new TransformKey(0.34f, new Vector3(0, 0, -12)), new TransformKey(0.46f, new Vector3(0, 0, 12)), new TransformKey(0.58f, Vector3.Zero));
        // Grows only 5% while the shake lasts, then from 0.58 to 0.8 seconds jumps to 1.3 times
        // its size, which makes the clip 0.8 seconds long.
        open.SetCurve("", TransformProperty.LocalScale,
            new TransformKey(0f, Vector3.One), new TransformKey(0.58f, new Vector3(1.05f, 1.05f, 1f)), new TransformKey(0.8f, new Vector3(1.3f, 1.3f, 1f)));
        var controller = new AnimatorController("Chest");
        controller.AddState("Idle", idle);
        // The state name comes from ChestManager, so the state registered here and the name used
        // there cannot drift apart.
        controller.AddState(ChestManager.OpenStateName, open);
        return controller;
    }
}
