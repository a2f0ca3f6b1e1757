namespace Game;

/// <summary>One prank step: the question, the two options (captions and icon names) and the right one.</summary>
public sealed class Prank
{
    public string message = "";
    public string option1 = "";
    public string option2 = "";
    public int correctOption;
}
