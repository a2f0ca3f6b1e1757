using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The looping 3D vignette behind the main menu's title: a little office set where Tovrin sneaks a cushion onto the
/// boss's chair, giggles, dances and tiptoes about, one cut after another. The set and the cuts are data
/// (content/menu/MainMenuVignette.json); a file with problems is logged and the menu shows its plain backdrop.
/// </summary>
public static class MainMenuVignette
{
    public static readonly Vector3 CameraPosition = new(0f, 3.4f, 12.5f);
    public static readonly Vector3 CameraTarget = new(0f, -1.1f, -0.6f);

    public static void Build(Camera camera, Sprite backdrop)
    {
        camera.fieldOfView = 36f;
        camera.transform.position = CameraPosition;
        camera.transform.LookAt(CameraTarget);
        Backdrop(camera, backdrop);
        var file = MenuVignetteFiles.Load();
        if (file is null) return;

        var set = new GameObject("Vignette");
        var sun = new GameObject("MenuSun", set.transform).AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = Color.FromHex("#FFF1DC");
        sun.intensity = 1.05f;
        sun.transform.eulerAngles = new Vector3(-45f, 25f, 0f);
        RenderSettings.sun = sun;
        RenderSettings.ambientLight = Color.FromHex("#9A8A99");

        var objects = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var prop in file.Value.File.props)
        {
            if (file.Value.Props.Get(prop.kind) is not { } kind) continue;
            var go = kind.Build(set.transform, prop.name);
            go.transform.localPosition = LevelTemplateBuilder.V(prop.position);
            go.transform.localEulerAngles = LevelTemplateBuilder.V(prop.rotation);
            go.transform.localScale = new Vector3(prop.scale);
            go.SetActive(prop.active);
            objects[prop.name] = go;
        }
        objects[CharacterKit.TovrinName] = CharacterKit.BuildTovrin(set.transform);

        var sequence = set.AddComponent<MainMenuTimeline>();
        sequence.startDirector = Directors(file.Value.File, file.Value.File.opening, set, objects);
        sequence.directors = Directors(file.Value.File, file.Value.File.cuts, set, objects);
    }

    /// <summary>The menu's gradient on a far unlit card filling the view, behind the set.</summary>
    private static void Backdrop(Camera camera, Sprite gradient)
    {
        var card = Primitives.Create(PrimitiveType.Quad, "Backdrop", camera.transform, new Material(Color.white, "MenuBackdrop") { unlit = true, mainTexture = gradient.texture });
        const float distance = 40f;
        float height = 2f * distance * MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
        card.transform.localPosition = new Vector3(0f, 0f, -distance);
        card.transform.localScale = new Vector3(height * 9f / 16f * 1.05f, height * 1.05f, 1f);
    }

    private static PlayableDirector[] Directors(MenuVignetteFile file, List<string> names, GameObject set, Dictionary<string, GameObject> objects)
    {
        var directors = new PlayableDirector[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            var holder = new GameObject(names[i], set.transform);
            holder.SetActive(false);
            var director = holder.AddComponent<PlayableDirector>();
            director.playOnAwake = false;
            director.extrapolationMode = DirectorWrapMode.Hold;
            director.playableAsset = MenuVignetteFiles.Timeline(file, names[i]);
            foreach (var track in director.playableAsset.tracks)
            {
                if (track is SignalTrack) director.SetGenericBinding(track, set);
                else if (objects.TryGetValue(track.name, out var target)) director.SetGenericBinding(track, target);
            }
            directors[i] = director;
        }
        return directors;
    }
}
