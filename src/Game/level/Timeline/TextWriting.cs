/*
 * Swaps a caption through a list of texts: enabling starts a coroutine that loops while a flag is
 * set, and disabling clears the flag.
 */
using System.Collections;
using Engine;

namespace Game;

/// <summary>Cycles a caption through a list of texts while enabled.</summary>
public sealed class TextWriting : MonoBehaviour
{
    public Text? writeableText;
    public float transitionTime = 1f;
    public string[] typingArray = [];
    public bool isTyping;

    protected override void OnEnable()
    {
        isTyping = true;
        StartCoroutine(WriteMyText());
    }

    protected override void OnDisable() => isTyping = false;

    public IEnumerator WriteMyText()
    {
        int index = 0;
        while (isTyping)
        {
            yield return new WaitForSeconds(transitionTime);
            // Checked after the wait, so an empty list idles without spinning and never reaches
            // the modulo by zero.
            if (typingArray.Length == 0) continue;
            if (writeableText is not null) writeableText.text = typingArray[index];
            index = (index + 1) % typingArray.Length;
        }
    }
}
