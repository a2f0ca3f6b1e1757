/*
 * Shared read-only colours that the panel builders read while creating widgets, deriving
 * translucent variants with WithAlpha where they need them.
 */
using Engine;

namespace Game.Content;

/// <summary>The interface's colours, in one place so screens stay consistent.</summary>
public static class Palette
{
    /// <summary>
    /// An alpha of 0.72 keeps what lies behind a full-screen panel dimly visible.
    /// </summary>
    public static readonly Color Backdrop = new(0.05f, 0.04f, 0.12f, 0.72f);
    public static readonly Color Card = Color.FromHex("#FFF7E8");
    /// <summary>
    /// Holds the same value as Ink but is a separate field, so changing one leaves the other as it
    /// was.
    /// </summary>
    public static readonly Color CardEdge = Color.FromHex("#2B2140");
    public static readonly Color Ink = Color.FromHex("#2B2140");
    public static readonly Color Green = Color.FromHex("#3DBE5A");
    public static readonly Color Orange = Color.FromHex("#FF8A1F");
    public static readonly Color Pink = Color.FromHex("#FF4F8B");
    public static readonly Color Blue = Color.FromHex("#3A8DFF");
    public static readonly Color Purple = Color.FromHex("#8A4DFF");
    public static readonly Color Gold = Color.FromHex("#FFC928");
    public static readonly Color Red = Color.FromHex("#F0453A");
    public static readonly Color ButtonText = Color.white;
    public static readonly Color Caption = Color.white;
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
}
