/*
 * Builds one canvas with a message pill, a larger central message and a spinner, and hands their
 * groups, texts and objects to the Toast component, which holds the references needed to fill and
 * show them.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The "Toast" template: a pill-shaped message near the top of the screen, above every other canvas.</summary>
public static class ToastBuilder
{
    public static readonly GameObjectTemplate Template = new(Toast.TemplatePath, Build);

    private static GameObject Build()
    {
        var root = UiKit.Canvas("Toast", 900);
        var toast = root.AddComponent<Toast>();

        var pill = UiKit.Node(root.transform, "Message", new Vector2(0.5f, 0.84f), new Vector2(860, 130));
        UiKit.Panel(pill, new Color(0.12f, 0.1f, 0.2f, 0.92f), 65f).raycastTarget = false;
        // Alpha 0 keeps the pill unseen while its object stays active, and with blocksRaycasts off
        // it lets taps through to whatever lies below.
        toast._canvasGroupToast = UiKit.Group(pill, 0f);
        toast._canvasGroupToast.blocksRaycasts = false;
        toast.toast_Text = UiKit.Label(pill.transform, "Text", "", 54f, Color.white);

        var layer = UiKit.Node(root.transform, "LayerMessage", new Vector2(0.5f, 0.5f), new Vector2(900, 220));
        UiKit.Panel(layer, new Color(0.12f, 0.1f, 0.2f, 0.92f), 50f).raycastTarget = false;
        toast._canvasGroupLayer = UiKit.Group(layer, 0f);
        toast._canvasGroupLayer.blocksRaycasts = false;
        toast.layerUnlockMessage = layer;
        toast.layer_Text = UiKit.Label(layer.transform, "Text", "", 60f, Palette.Gold);

        var spinner = UiKit.Icon(root.transform, "ActivityIndicator", new Vector2(0.5f, 0.5f), new Vector2(140, 140), Vector2.Zero, "Icons/ui/settings");
        // Unlike the two messages, the spinner has no CanvasGroup of its own, so it is hidden by
        // deactivating its object.
        spinner.gameObject.SetActive(false);
        toast.activityIndicator = spinner.gameObject;
        return root;
    }
}
