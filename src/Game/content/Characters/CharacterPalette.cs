/*
 * Holds the fixed colours for skin, clothes, hats, accessories and Tovrin in one place, so that
 * parts sharing a material can still differ in colour. The values are read-only and set once when
 * the type initialises. Since CharacterKit creates the skin and outfit materials white, a change
 * here recolours parts, whereas a change to a material affects whatever is drawn with it.
 */
using Engine;

namespace Game.Content;

/// <summary>The characters' colours. Parts carry them as vertex colours; the skin and outfit materials stay white so a
/// level can tint a whole character (a tan, a blush) through its material.</summary>
public static class CharacterPalette
{
    /// <summary>
    /// Hex strings are red, green, blue pairs: F2B48C is 242, 180, 140 out of 255.
    /// </summary>
    public static readonly Color BossSkin = Color.FromHex("#F2B48C");
    /// <summary>
    /// Written out rather than computed from BossSkin, so a new skin colour needs its shade changed
    /// by hand as well.
    /// </summary>
    public static readonly Color BossSkinShade = Color.FromHex("#E39A76");
    public static readonly Color BossNose = Color.FromHex("#EE9A7E");
    public static readonly Color BossHair = Color.FromHex("#5A4032");
    public static readonly Color BossMoustache = Color.FromHex("#4A3226");
    public static readonly Color EyeWhite = Color.FromHex("#FFFFFF");
    public static readonly Color Pupil = Color.FromHex("#1E1A22");
    /// <summary>
    /// Equal to EyeWhite, and to Slipper further down, but named separately so that one can change
    /// without the others.
    /// </summary>
    public static readonly Color Glint = Color.FromHex("#FFFFFF");
    public static readonly Color Brow = Color.FromHex("#3B2A22");
    public static readonly Color MouthInside = Color.FromHex("#7A2430");
    public static readonly Color Lip = Color.FromHex("#C2615E");
    public static readonly Color Teeth = Color.FromHex("#FFFDF4");

    public static readonly Color ShirtWhite = Color.FromHex("#F6F6F2");
    public static readonly Color SuitNavy = Color.FromHex("#2E3B59");
    /// <summary>
    /// The dark suit tones sit at roughly three quarters to four fifths of their base: navy's red
    /// goes from 46 to 35, green from 59 to 45 and blue from 89 to 69. Keeping near that ratio
    /// keeps a new suit's shading in line with the others.
    /// </summary>
    public static readonly Color SuitNavyDark = Color.FromHex("#232D45");
    public static readonly Color TieRed = Color.FromHex("#D8343A");
    public static readonly Color SuitPurple = Color.FromHex("#6C3BB0");
    public static readonly Color SuitPurpleDark = Color.FromHex("#552C8C");
    public static readonly Color ShirtPink = Color.FromHex("#F7B8CF");
    public static readonly Color TieGold = Color.FromHex("#F2C230");
    public static readonly Color SuitBrown = Color.FromHex("#7A5A3A");
    public static readonly Color SuitBrownDark = Color.FromHex("#5F4530");
    public static readonly Color TieGreen = Color.FromHex("#2F9E5B");
    public static readonly Color ShirtBlue = Color.FromHex("#BFD9F2");
    public static readonly Color Suspender = Color.FromHex("#C8282E");
    public static readonly Color TrouserGrey = Color.FromHex("#6D6F78");
    public static readonly Color Belt = Color.FromHex("#4A2E1E");
    public static readonly Color Buckle = Color.FromHex("#E8C14A");
    public static readonly Color Button = Color.FromHex("#1C1C22");
    public static readonly Color RobePink = Color.FromHex("#F4C6D6");
    /// <summary>
    /// A much gentler step than the suits use, about 0.85 to 0.95 of the base per channel, so the
    /// pale robe does not look dirty in its folds.
    /// </summary>
    public static readonly Color RobePinkDark = Color.FromHex("#E7A9C0");
    public static readonly Color Towel = Color.FromHex("#8FD3E8");
    public static readonly Color ThobeWhite = Color.FromHex("#FAFAF5");
    public static readonly Color Agal = Color.FromHex("#202020");
    public static readonly Color ScarfRed = Color.FromHex("#D63A3A");
    public static readonly Color ShoeBlack = Color.FromHex("#221C1C");
    public static readonly Color ShoeSole = Color.FromHex("#4E3B30");
    public static readonly Color Slipper = Color.FromHex("#FFFFFF");
    public static readonly Color SandalBrown = Color.FromHex("#9A6A3E");

    public static readonly Color HatRed = Color.FromHex("#E23B3B");
    public static readonly Color HatWhite = Color.FromHex("#F4F4F4");
    public static readonly Color Straw = Color.FromHex("#E8CD7E");
    public static readonly Color StrawDark = Color.FromHex("#CDAF5E");
    public static readonly Color HatBand = Color.FromHex("#2A2A38");
    public static readonly Color Khaki = Color.FromHex("#B8A77A");
    public static readonly Color Tweed = Color.FromHex("#8C6B46");
    public static readonly Color TweedDark = Color.FromHex("#6E5236");
    public static readonly Color FedoraGrey = Color.FromHex("#4A4A52");
    public static readonly Color Pompadour = Color.FromHex("#2A1E18");
    public static readonly Color Afro = Color.FromHex("#3A2418");
    public static readonly Color Mohawk = Color.FromHex("#3FD46A");

    public static readonly Color WireGold = Color.FromHex("#D9B54A");
    public static readonly Color FrameBlack = Color.FromHex("#1A1A1A");
    /// <summary>
    /// The lens colours are given as fractions from 0 to 1 instead of hex; 0.1, 0.12, 0.16 is about
    /// 26, 31, 41 out of 255.
    /// </summary>
    public static readonly Color LensDark = new(0.1f, 0.12f, 0.16f);
    /// <summary>
    /// A pale blue; the constructor is given no alpha, so the name alone does not make a lens
    /// see-through.
    /// </summary>
    public static readonly Color LensClear = new(0.78f, 0.9f, 0.98f);
    public static readonly Color PartyPink = Color.FromHex("#FF4FA3");

    public static readonly Color TovrinSkin = Color.FromHex("#E6A57E");
    public static readonly Color TovrinHair = Color.FromHex("#C2571E");
    public static readonly Color Hoodie = Color.FromHex("#21A39A");
    /// <summary>
    /// Like JeansDark below, a separate literal that does not follow its base colour.
    /// </summary>
    public static readonly Color HoodieDark = Color.FromHex("#17827B");
    public static readonly Color Drawstring = Color.FromHex("#F4F0E6");
    public static readonly Color Jeans = Color.FromHex("#3C5E9C");
    public static readonly Color JeansDark = Color.FromHex("#2F4B7E");
    public static readonly Color SneakerWhite = Color.FromHex("#F7F7F7");
    public static readonly Color SneakerRed = Color.FromHex("#E8423C");
    public static readonly Color Freckle = Color.FromHex("#C9805C");
}
