using System.Collections;
using Engine;

namespace Game;

/// <summary>The loading bar's animation: a hundredth every 0.01 s until the fill (clamped by the image) reaches 1,
/// a short hold, then empty again.</summary>
public static class LoadingBar
{
    public static IEnumerator Fill(Image? fill)
    {
        if (fill is null) yield break;
        fill.fillAmount = 0f;
        var step = new WaitForSeconds(0.01f);
        while (fill.fillAmount != 1f)
        {
            yield return step;
            fill.fillAmount += 0.01f;
        }
        yield return new WaitForSeconds(0.3f);
        fill.fillAmount = 0f;
    }
}
