/*
 * Lists which behaviour types a level file may use and reports bad field values as text instead of
 * throwing. Check looks the entry's type up in Methods, then tests the fields that type needs;
 * each problem goes to the callback, so one entry can report several. LevelBehaviours.Build
 * switches on the same type names, so a new kind needs a key here and a case there.
 */
namespace Game.Content;

/// <summary>The behaviours a level file can place, and the methods its signals may call on each.</summary>
public static class LevelBehaviourKinds
{
    /// <summary>
    /// Keys match by exact case. An empty array still makes the type placeable, but gives its
    /// signals no method to call.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> Methods = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        [nameof(CameraShake)] = [nameof(CameraShake.CamerShake)],
        [nameof(ChangeMaterial)] = [nameof(ChangeMaterial.changeMaterial)],
        [nameof(IKControl)] = [],
        [nameof(InsideVexaReferences)] = [],
        [nameof(DisableBlendProbes)] = [nameof(DisableBlendProbes.DisableBlend), nameof(DisableBlendProbes.EnableBlend), nameof(DisableBlendProbes.DisableBlendMesh)],
        [nameof(LightMapManager)] = [nameof(LightMapManager.GetGameObjects), nameof(LightMapManager.LoadLightMapData)],
    };

    /// <summary>Checks one entry; problems go to <paramref name="problem"/> with the field under <paramref name="at"/>.</summary>
    public static void Check(BehaviourEntry b, string at, Action<string, string> problem)
    {
        if (!Methods.ContainsKey(b.type))
        {
            problem($"{at}.type", $"unknown behaviour '{b.type}' (known: {string.Join(", ", Methods.Keys)})");
            return;
        }
        switch (b.type)
        {
            case nameof(CameraShake):
                Number(b.shakeDuration, $"{at}.shakeDuration", 0f, 30f, problem);
                Number(b.shakeAmount, $"{at}.shakeAmount", 0f, 5f, problem);
                Number(b.decreaseFactor, $"{at}.decreaseFactor", 0.01f, 100f, problem);
                break;
            case nameof(ChangeMaterial):
                // The pattern fails on a null list as well as an empty one.
                if (b.renderers is not { Count: > 0 }) problem($"{at}.renderers", "names no object whose renderers change");
                if (!Engine.Color.TryParseHex(b.color, out _)) problem($"{at}.color", $"'{b.color}' is not a #RRGGBB colour");
                break;
            case nameof(IKControl):
                if (string.IsNullOrWhiteSpace(b.look) && string.IsNullOrWhiteSpace(b.hand)) problem(at, "an IKControl needs look or hand (what the boss looks at or reaches for)");
                break;
            case nameof(InsideVexaReferences):
                // TryParse also accepts numeric text, so "1" could pass as a defined bone; the
                // int.TryParse test rejects it.
                if (!Enum.TryParse<BossBones>(b.bone, ignoreCase: false, out var bone) || !Enum.IsDefined(bone) || int.TryParse(b.bone, out _))
                    problem($"{at}.bone", $"unknown BossBones '{b.bone}'");
                if (string.IsNullOrWhiteSpace(b.@object)) problem($"{at}.object", "names no object to attach");
                break;
            case nameof(DisableBlendProbes):
                if (string.IsNullOrWhiteSpace(b.target)) problem($"{at}.target", "names no object whose renderers change");
                break;
        }
    }

    private static void Number(float v, string field, float min, float max, Action<string, string> problem)
    {
        // Both bounds are allowed: with 0..30, 30 passes and 30.5 is reported. NaN compares false
        // with either bound, so only IsFinite catches it.
        if (!float.IsFinite(v) || v < min || v > max) problem(field, $"must be {min}..{max}, got {v}");
    }
}
