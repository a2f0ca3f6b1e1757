using Engine;

namespace Game;

/// <summary>A key and the scene object it names.</summary>
public struct BindingsReference
{
    public string name;
    public GameObject? target;
}
