/*
 * Static front for the current runtime's scene collection, looked up on each use, so calls follow
 * a change of runtime.
 */
namespace Engine;

public static class SceneManager
{
    private static SceneCollection S => Runtime.Current.Scenes;

    public static void LoadScene(string name) => S.Load(name);
    public static void LoadScene(int buildIndex) => S.Load(buildIndex);
    public static AsyncOperation LoadSceneAsync(string name) => S.LoadAsync(name);
    public static AsyncOperation LoadSceneAsync(int buildIndex) => S.LoadAsync(buildIndex);
    public static Scene GetActiveScene() => S.ActiveScene;
    public static int sceneCountInBuildSettings => S.Count;

    public static event Action<Scene>? sceneLoaded
    {
        // The handler joins the collection current at this moment and stays with that one.
        add => S.SceneLoaded += value;
        remove => S.SceneLoaded -= value;
    }
}
