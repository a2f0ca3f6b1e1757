using Engine;

namespace App.Automation;

/// <summary>
/// Finds the object a script names: a path from its scene root ("Canvas/SuccessPanel/Next"), or a plain name that
/// must be unique among active objects. A plain name with no active match may still name one inactive object.
/// </summary>
public sealed class TargetResolver(Runtime runtime)
{
    private readonly List<GameObject> _matches = new();

    /// <summary>Targets this script has found, so that one destroyed since can be told from a misspelt one.</summary>
    private readonly HashSet<string> _seen = new();

    public GameObject Resolve(int line, string target)
    {
        var found = Find(line, target) ?? throw new ScriptError(line, $"unknown target '{target}'");
        _seen.Add(target);
        return found;
    }

    /// <summary>A target that this script found earlier and that is in no scene now (it went with its level, say).</summary>
    public bool IsGone(int line, string target) => _seen.Contains(target) && Find(line, target) is null;

    private GameObject? Find(int line, string target) => target.Contains('/') ? ByPath(target) : ByName(line, target);

    private GameObject? ByPath(string path)
    {
        int slash = path.IndexOf('/');
        var rootName = path[..slash];
        var rest = path[(slash + 1)..];
        GameObject? inactive = null;
        foreach (var scene in runtime.Scenes.Loaded)
            foreach (var root in scene.GetRootGameObjects())
            {
                if (root.name != rootName) continue;
                var found = rest.Length == 0 ? root : root.transform.Find(rest)?.gameObject;
                if (found is null) continue;
                if (found.activeInHierarchy) return found;
                inactive ??= found;
            }
        return inactive;
    }

    private GameObject? ByName(int line, string name)
    {
        _matches.Clear();
        runtime.Scenes.FindAllActive(name, _matches);
        if (_matches.Count > 1)
        {
            var paths = string.Join(", ", _matches.Select(m => m.Path));
            throw new ScriptError(line, $"ambiguous target '{name}': {paths}; use a path");
        }
        if (_matches.Count == 1) return _matches[0];
        foreach (var scene in runtime.Scenes.Loaded)
            foreach (var root in scene.GetRootGameObjects())
            {
                var found = FindAny(root, name);
                if (found is not null) return found;
            }
        return null;
    }

    private static GameObject? FindAny(GameObject go, string name)
    {
        if (go.name == name) return go;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = FindAny(t.GetChild(i).gameObject, name);
            if (found is not null) return found;
        }
        return null;
    }
}
