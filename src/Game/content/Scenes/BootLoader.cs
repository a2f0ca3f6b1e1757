/*
 * Waits splashSeconds in a coroutine begun by Start, then loads firstScene, which defaults to the
 * gameplay scene rather than the main menu.
 */
using System.Collections;
using Engine;

namespace Game.Content;

/// <summary>Opens the game once the splash has shown.</summary>
public sealed class BootLoader : MonoBehaviour
{
    public float splashSeconds = 0.5f;
    public string firstScene = GamePlaySceneBuilder.SceneName;

    protected override void Start() => StartCoroutine(Open());

    private IEnumerator Open()
    {
        yield return new WaitForSeconds(splashSeconds);
        SceneManager.LoadScene(firstScene);
    }
}
