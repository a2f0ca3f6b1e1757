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

    /// <param name="gradient">The backdrop's colours from top to bottom, evenly spaced.</param>
    public static void Build(Camera camera, params Color[] gradient)
    {
        camera.fieldOfView = 36f;
        camera.transform.position = CameraPosition;
        camera.transform.LookAt(CameraTarget);
        Backdrop(camera, gradient);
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

    /// <summary>
    /// The menu's gradient on a far unlit card filling the view, behind the set. The colours sit on the card's
    /// vertices, one row per stop, so a software renderer blends them with no texture read over the whole screen.
    /// </summary>
    private static void Backdrop(Camera camera, Color[] gradient)
    {
        var card = new GameObject("Backdrop", camera.transform);
        card.AddComponent<MeshFilter>().mesh = GradientCard(gradient);
        card.AddComponent<MeshRenderer>().material = new Material(Color.white, "MenuBackdrop") { unlit = true };
        const float distance = 40f;
        float height = 2f * distance * MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
        card.transform.localPosition = new Vector3(0f, 0f, -distance);
        card.transform.localScale = new Vector3(height * 9f / 16f * 1.05f, height * 1.05f, 1f);
    }

    /// <summary>A unit quad facing +Z whose rows, top to bottom, carry <paramref name="stops"/>.</summary>
    internal static Mesh GradientCard(Color[] stops)
    {
        if (stops.Length < 2) throw new ArgumentException("The menu gradient needs at least two colours", nameof(stops));
        var b = new MeshBuilder();
        for (int i = 0; i < stops.Length; i++)
        {
            float v = i / (float)(stops.Length - 1);
            b.AddVertex(new Vector3(-0.5f, 0.5f - v, 0f), Vector3.UnitZ, new Vector2(0f, v), stops[i]);
            b.AddVertex(new Vector3(0.5f, 0.5f - v, 0f), Vector3.UnitZ, new Vector2(1f, v), stops[i]);
            if (i == 0) continue;
            int top = 2 * (i - 1);
            b.AddTriangle(top, top + 2, top + 3);
            b.AddTriangle(top, top + 3, top + 1);
        }
        return b.ToSharedMesh("MenuGradient");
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
