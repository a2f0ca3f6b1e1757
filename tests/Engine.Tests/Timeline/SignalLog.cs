namespace Engine.Tests.Timeline;

/// <summary>A receiver whose methods write what reached them, for signal and event tests.</summary>
public sealed class SignalLog : MonoBehaviour
{
    public List<string> calls { get; } = new();

    public void Ping() => calls.Add("Ping");

    public void Count(int value) => calls.Add($"Count {value}");

    public void Scale(float value) => calls.Add($"Scale {value}");

    public void Say(string text) => calls.Add($"Say {text}");

    public void Toggle(bool on) => calls.Add($"Toggle {on}");

    public void Focus(GameObject target) => calls.Add($"Focus {target.name}");

    public void Mark(string name) => calls.Add(name);
}
