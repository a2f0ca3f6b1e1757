/*
 * Shows a timed message line, a layer message and a busy indicator on one shared instance, which
 * current creates on demand. Awake registers that instance and hides both canvas groups through
 * their alpha. The two Show overloads write to separate texts and groups, and only the one with
 * hideDelay schedules Hide.
 */
using Engine;

namespace Game;

/// <summary>The one on-screen message line, a persistent layer message and a busy indicator. Created from the
/// "Toast" template on first use and kept across scenes.</summary>
public sealed class Toast : MonoBehaviour
{
    public const string TemplatePath = "Toast";

    private static Toast? instance;

    static Toast() => Runtime.RegisterStaticReset(static () => instance = null);

    public Text? toast_Text;
    public CanvasGroup? _canvasGroupToast;
    public CanvasGroup? _canvasGroupLayer;
    public GameObject? layerUnlockMessage;
    public Text? layer_Text;
    public GameObject? activityIndicator;

    public static Toast current
    {
        get
        {
            // A destroyed instance counts as missing and is replaced. Without a registered
            // template the getter throws InvalidOperationException, which callers have to expect.
            if (instance is null || instance.IsDestroyed)
            {
                var template = Resources.Load<GameObjectTemplate>(TemplatePath)
                               ?? throw new InvalidOperationException($"The '{TemplatePath}' template is not registered");
                instance = Instantiate(template).GetComponent<Toast>();
            }
            return instance!;
        }
    }

    protected override void Awake()
    {
        instance = this;
        if (_canvasGroupToast is not null) _canvasGroupToast.alpha = 0f;
        if (_canvasGroupLayer is not null) _canvasGroupLayer.alpha = 0f;
        DontDestroyOnLoad(gameObject);
    }

    public void Show(string message, float hideDelay, bool isAnimated)
    {
        if (toast_Text is not null) toast_Text.text = message;
        if (_canvasGroupToast is not null) _canvasGroupToast.alpha = 1f;
        // Drops the previous message's timer. With 1.5 second delays, a message shown at 0 s and
        // another at 1 s, the second stays until 2.5 s instead of vanishing at 1.5 s.
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), hideDelay);
    }

    public void Show(string message, bool isAnimated)
    {
        // Switching the object off and on again makes it go through enabling anew, even if it was
        // still active from an earlier message.
        layerUnlockMessage?.SetActive(false);
        if (layer_Text is not null) layer_Text.text = message;
        if (_canvasGroupLayer is not null) _canvasGroupLayer.alpha = 1f;
        layerUnlockMessage?.SetActive(true);
    }

    public void Hide()
    {
        if (_canvasGroupToast is not null) _canvasGroupToast.alpha = 0f;
    }

    public void ShowActivityIndicator() => activityIndicator?.SetActive(true);

    public void HideActivityIndicator() => activityIndicator?.SetActive(false);

    public bool isActivityIndicatorEnabled => activityIndicator is not null && activityIndicator.activeSelf;
}
