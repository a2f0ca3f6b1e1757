namespace Engine;

/// <summary>Clips the graphics below it to its rectangle; the backend honours the clip with a scissor.</summary>
public class RectMask2D : UIBehaviour
{
}

/// <summary>A mask shaped by its element's rectangle (clipping only, like <see cref="RectMask2D"/>).</summary>
public sealed class Mask : RectMask2D
{
    /// <summary>Whether the graphic on the mask's own object is drawn.</summary>
    public bool showMaskGraphic { get; set; } = true;
}
