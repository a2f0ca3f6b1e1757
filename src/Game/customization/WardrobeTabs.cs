using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The three tabs of the skins screen: outfits (the dress screen's list) and hats and glasses (the boss screen's
/// list). Choosing outfits brings the camera back to its place on the rig; the boss screen moves it for the others.
/// </summary>
public sealed class WardrobeTabs : MonoBehaviour
{
    public const float CameraReturnSeconds = 0.8f;

    public BossCustomizationManager? boss;
    public VexaCustomizationManager? dresses;
    public GameObject? outfitTab;
    public GameObject? headTab;
    public GameObject? faceTab;
    public GameObject? dressList;
    public GameObject? bossList;
    public Transform? cameraEye;
    public Vector3 eyeLocalPosition;
    public Vector3 eyeLocalEuler;
    /// <summary>The character, turned a little to show a hat from the side and glasses from the front.</summary>
    public Transform? bossBody;
    public float headTurn = -28f;
    public float faceTurn = 12f;

    /// <summary>Opens on the outfits a frame in, after the boss screen's first build has sent the camera to the head view.</summary>
    protected override void Start() => StartCoroutine(OpenOnOutfits());

    private System.Collections.IEnumerator OpenOnOutfits()
    {
        yield return null;
        OnClickOutfits();
    }

    public void OnClickOutfits()
    {
        Show(dressOnTop: true);
        TurnBoss(0f);
        boss?.firstOne?.GetComponent<ButtonSprite>()?.ChangeSpriteToNormal();
        outfitTab?.GetComponent<ButtonSprite>()?.ChangeSpriteToSelected();
        if (cameraEye is null) return;
        cameraEye.DOKill();
        cameraEye.DOLocalMove(eyeLocalPosition, CameraReturnSeconds);
        cameraEye.DOLocalRotate(eyeLocalEuler, CameraReturnSeconds);
    }

    public void OnClickHats()
    {
        Show(dressOnTop: false);
        TurnBoss(headTurn);
        boss?.GetVariationDataForHead();
    }

    public void OnClickGlasses()
    {
        Show(dressOnTop: false);
        TurnBoss(faceTurn);
        boss?.GetVariationDataForFace();
    }

    /// <summary>The coins panel's video button: the screen whose list is showing asks for it.</summary>
    public void OnClickCoinsVideo()
    {
        if (dressList is { activeSelf: true }) dresses?.OnClickVideoButton();
        else boss?.OnClickVideoButton();
    }

    private void TurnBoss(float yaw)
    {
        if (bossBody is null) return;
        bossBody.DOKill();
        bossBody.DOLocalRotate(new Vector3(0f, yaw, 0f), CameraReturnSeconds);
    }

    private void Show(bool dressOnTop)
    {
        if (dressOnTop) outfitTab?.GetComponent<ButtonSprite>()?.ChangeSpriteToSelected();
        else outfitTab?.GetComponent<ButtonSprite>()?.ChangeSpriteToNormal();
        dressList?.SetActive(dressOnTop);
        bossList?.SetActive(!dressOnTop);
    }
}
