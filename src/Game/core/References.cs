/*
 * Makes scene objects findable by name through the static Instance, which Awake sets and OnDestroy
 * clears. Awake copies the references list into allRefs, keyed by the text of each enum name.
 * GetReference and the string overload of SetReference work on that dictionary, the enum overload
 * on the list. Bones are looked up in a list of their own.
 */
using System.Collections;
using Engine;

namespace Game;

/// <summary>The gameplay scene's registry of shared objects: environments, named props, the boss rig's bones.</summary>
public sealed class References : MonoBehaviour
{
    public struct GOBReference
    {
        public ReferenceNames name;
        public GameObject? gameObject;
    }

    public struct EnvironmentData
    {
        public EnvironmentType type;
        public GameObject? gob;
    }

    public VexaCustomization? vexaCustomization;
    public GameObject? BossHeadManager;
    public List<GOBReference> references = new();
    public List<VexaBonesReference> bossBones = new();
    public Dictionary<string, GameObject?> allRefs = new(StringComparer.Ordinal);
    public List<EnvironmentData> environments = new();

    public static References? Instance;

    static References() => Runtime.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        allRefs.Clear();
        foreach (var entry in references)
        {
            var key = entry.name.ToString();
            if (!allRefs.TryAdd(key, entry.gameObject))
                Debug.LogError($"References: '{key}' is listed twice; the first entry is kept");
        }
        StartCoroutine(LoadCustomizationData());
    }

    /// <summary>The registry dies with its scene; readers test <see cref="Instance"/> for null, so it must not outlive it.</summary>
    protected override void OnDestroy()
    {
        // A newer registry may already have set Instance in its Awake; the identity check keeps
        // the end of this one from clearing it.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public IEnumerator LoadCustomizationData()
    {
        yield return new WaitForSeconds(0.3f);
        BossHeadManager?.SetActive(true);
    }

    public void SetReference(string name, GameObject? target)
    {
        // Replaces only names that are already registered; an unknown name is ignored, not added.
        if (allRefs.ContainsKey(name)) allRefs[name] = target;
    }

    public void SetReference(ReferenceNames type, GameObject? target)
    {
        // The entries are structs, so a changed copy must be written back by index; duplicates of
        // the name are all updated.
        for (int i = 0; i < references.Count; i++)
            if (references[i].name == type) references[i] = references[i] with { gameObject = target };
    }

    /// <summary>
    /// Null means either an unknown name or an entry without an object.
    /// </summary>
    public GameObject? GetReference(string name) => allRefs.GetValueOrDefault(name);

    public GameObject? GetBoneReference(BossBones boneName)
    {
        // The first match wins when a bone is listed twice.
        foreach (var bone in bossBones)
            if (bone.name == boneName) return bone.gameObject;
        return null;
    }
}

/// <summary>A bone of the boss rig by name.</summary>
public struct VexaBonesReference
{
    public BossBones name;
    public GameObject? gameObject;
}
