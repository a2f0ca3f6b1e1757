namespace Engine;

/// <summary>
/// The picture quality levels: "Low" draws the window's own pixels, "High" twice as many each way, shrunk smoothly.
/// Until a level is set, the backend picks one (low on a software renderer).
/// </summary>
public static class QualitySettings
{
    public const int Low = 0;
    public const int High = 1;

    public static readonly string[] names = ["Low", "High"];

    private static RenderWorld World => Runtime.Current.GetSystem<RenderWorld>();

    /// <summary>The level in effect: the one set, or the backend's own pick.</summary>
    public static int GetQualityLevel() => World.QualityLevel >= 0 ? World.QualityLevel : World.ActiveQualityLevel;

    public static void SetQualityLevel(int index)
    {
        if (index < 0 || index >= names.Length) throw new ArgumentOutOfRangeException(nameof(index), index, "No such quality level");
        World.QualityLevel = index;
    }
}
