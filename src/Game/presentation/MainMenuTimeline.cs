using Engine;

namespace Game;

/// <summary>
/// The main menu's background: one of the opening cuts the first time the menu shows in a run, then regular cuts
/// picked at random, each asking for the next (through a marker at its end) so the background keeps changing.
/// </summary>
public sealed class MainMenuTimeline : MonoBehaviour
{
    public PlayableDirector[] startDirector = [];
    public PlayableDirector[] directors = [];
    public int index;
    public PlayableDirector? currentPlayable;

    private readonly PresentationRandom _random = new(2);

    protected override void Start()
    {
        // Every cut is readied on the menu's first frame, so changing cuts later allocates nothing.
        foreach (var cut in startDirector) cut?.PrepareGraph();
        foreach (var cut in directors) cut?.PrepareGraph();
        var menu = MenuSettings.Instance;
        if (startDirector.Length == 0 || menu is null || menu.IsDestroyed || menu.isFirstCutShown)
        {
            NextCut();
            return;
        }
        int r = _random.Range(0, startDirector.Length);
        menu.isFirstCutShown = true;
        Play(startDirector[r]);
    }

    public void NextCut()
    {
        foreach (var cut in startDirector)
            if (cut is not null && cut.gameObject.activeSelf) cut.gameObject.SetActive(false);
        foreach (var cut in directors)
            cut?.gameObject.SetActive(false);
        if (directors.Length == 0) return;
        index = _random.Range(0, directors.Length);
        Play(directors[index]);
    }

    private void Play(PlayableDirector director)
    {
        director.gameObject.SetActive(true);
        director.time = 0;
        director.Play();
        currentPlayable = director;
    }
}
