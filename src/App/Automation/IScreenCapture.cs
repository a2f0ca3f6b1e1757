namespace App.Automation;

/// <summary>A host that can write the logical screen to a PNG; false when the file could not be written.</summary>
public interface IScreenCapture
{
    bool SaveScreenshot(string path);
}
