namespace Game;

/// <summary>The boss's face catalogue; variation 0 is the default one. Its type name keys the worn index.</summary>
public sealed class BossFaceData
{
    public FaceItemVariations[] FaceitemVariations = [];
}
