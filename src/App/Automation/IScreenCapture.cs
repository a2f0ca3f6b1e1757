namespace App.Automation;

/// <summary>A host that can write the logical screen to a PNG.</summary>
public interface IScreenCapture
{
    void SaveScreenshot(string path);
}
