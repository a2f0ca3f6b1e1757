using Engine;

namespace Game;

/// <summary>Names an environment object after its type and can publish the environment's props into the registry.</summary>
public sealed class LevelEnvironment : MonoBehaviour
{
    public struct GOBReference
    {
        public ReferenceNames name;
        public GameObject? gameObject;
    }

    public EnvironmentType type;
    public List<GOBReference> references = new();
    public References? _references;

    protected override void Start() => gameObject.name = type.ToString();

    public void LoadReferences()
    {
        foreach (var entry in references)
        {
            if (_references is not null) _references.SetReference(entry.name, entry.gameObject);
            else References.Instance?.SetReference(entry.name.ToString(), entry.gameObject);
        }
    }
}
