using Engine;

namespace Game.Content;

/// <summary>
/// How one of the boss's suits looks. A missing jacket shows the shirt (with its sleeves rolled when asked); a closed
/// jacket buttons over the belly instead of hanging open round it; <see cref="BellyScale"/> makes the belly bigger.
/// </summary>
public sealed record SuitStyle(
    Color? Jacket,
    Color JacketDark,
    Color Shirt,
    Color? Tie,
    Color Trousers,
    float BellyScale = 1f,
    bool ClosedJacket = false,
    Color? Suspenders = null,
    bool RolledSleeves = false,
    Color? Belt = null);
