/*
 * Turns the behaviour entries of a level definition into components and returns a map from entry
 * name to the object that receives its signals. Each entry gets a holder under the root, which is
 * kept inactive while the switch adds and fills its components, then set to the entry's starting
 * state. Most components sit on the holder, but IKControl goes on the character and
 * LightMapManager on the root.
 */
using Engine;

namespace Game.Content;

/// <summary>Places the behaviours a level file lists. Each gets an object under the level root, named after it, that
/// activation tracks switch; the returned map gives the object its signals are sent to.</summary>
public static class LevelBehaviours
{
    public static Dictionary<string, GameObject> Build(LevelDefinition definition, GameObject root, Func<string, GameObject?> find)
    {
        var receivers = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        // With no entries the root gets no LevelCleanup and the caller gets an empty map, not
        // null.
        if (definition.File.behaviours.Count == 0) return receivers;
        var cleanup = root.AddComponent<LevelCleanup>();
        foreach (var entry in definition.File.behaviours)
        {
            var holder = new GameObject(entry.name);
            // Kept off until the fields are filled, so that LevelBehaviourLink.OnEnable, for one,
            // finds placed already set.
            holder.SetActive(false);
            holder.transform.SetParent(root.transform, false);
            // A later entry with the same name replaces the earlier one in the map, though both
            // holders stay under the root.
            receivers[entry.name] = holder;
            // A blank name gives null silently; a name that find can't resolve also gives null,
            // but logs an error, and the build goes on.
            GameObject? Find(string? name, string field)
            {
                if (string.IsNullOrWhiteSpace(name)) return null;
                var found = find(name);
                if (found is null) Debug.LogError($"Level '{definition.Name}', behaviour '{entry.name}': {field} '{name}' names no prop or scene object");
                return found;
            }
            switch (entry.type)
            {
                case nameof(CameraShake):
                    var shake = holder.AddComponent<CameraShake>();
                    // Without a usable target the holder's own transform is shaken, so
                    // camTransform is always set.
                    shake.camTransform = (Find(entry.target ?? "Main Camera", "target") ?? holder).transform;
                    shake.shakeDuration = entry.shakeDuration;
                    shake.shakeAmount = entry.shakeAmount;
                    shake.decreaseFactor = entry.decreaseFactor;
                    break;
                case nameof(ChangeMaterial):
                    var record = holder.AddComponent<LevelMaterialRecord>();
                    var change = holder.AddComponent<ChangeMaterial>();
                    var renderers = new List<Renderer>();
                    // Unresolved names are skipped and inactive children are included. Naming both
                    // a parent and its child adds the child's renderers twice.
                    foreach (var name in entry.renderers)
                        if (Find(name, "renderers") is { } owner) renderers.AddRange(owner.GetComponentsInChildren<Renderer>(true));
                    (record.cleanup, record.renderers) = (cleanup, [.. renderers]);
                    change._renderer = [.. renderers];
                    change._material = new Material(Color.FromHex(entry.color!), entry.name);
                    break;
                case nameof(IKControl):
                    // This break leaves only the switch: the holder keeps its map entry and is
                    // still activated below.
                    if (Find(entry.target ?? "Boss", "target") is not { } character) break;
                    var ik = character.AddComponent<IKControl>();
                    ik.ikActive = entry.ikActive;
                    ik.lookObj = Find(entry.look, "look")?.transform;
                    ik.rightHandObj = Find(entry.hand, "hand")?.transform;
                    // Starts off because the character may be active already; the link turns it on
                    // when the holder is enabled.
                    ik.enabled = false;
                    holder.AddComponent<LevelBehaviourLink>().placed = ik;
                    cleanup.placed.Add(ik);
                    break;
                case nameof(InsideVexaReferences):
                    var attach = holder.AddComponent<InsideVexaReferences>();
                    // Enum.Parse throws on an unknown bone, so the entry must already satisfy
                    // LevelBehaviourKinds.Check.
                    attach.references = [new VexaBonesReference { name = Enum.Parse<BossBones>(entry.bone!), gameObject = Find(entry.@object, "object") }];
                    break;
                case nameof(DisableBlendProbes):
                    holder.AddComponent<DisableBlendProbes>().ParentObject = Find(entry.target, "target");
                    break;
                case nameof(LightMapManager):
                    // It looks after the renderers under it: the whole level.
                    if (root.GetComponent<LightMapManager>() is null) root.AddComponent<LightMapManager>();
                    // Several entries share the one manager, so signals for each go to the root
                    // and not to its holder.
                    receivers[entry.name] = root;
                    break;
            }
            holder.SetActive(entry.active);
        }
        return receivers;
    }
}
