namespace Game;

/// <summary>The boss's head catalogue; variation 0 is the default one. Its type name keys the worn index.</summary>
public sealed class BossHeadData
{
    public HeadItemVariations[] HeaditemVariations = [];
}
