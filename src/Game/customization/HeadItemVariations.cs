namespace Game;

/// <summary>A head accessory (a hat or a hair style) the boss can wear.</summary>
public sealed class HeadItemVariations : BossItemVariation
{
    public HeadAccessories type;
}
