using Engine;

namespace Game;

/// <summary>
/// The boss customization of the gameplay scene: no list or tabs, the same marks, and the level flow starts
/// <see cref="BossCustomizationManager.LoadVeriationDataOnGamePlay"/> at each level start instead of its first frame.
/// </summary>
public sealed class BossCustomizationForGamePlay : BossCustomizationManager
{
    protected override void Start() => Debug.Log("QM >> BossCustomizationForGamePlay ready");

    protected override bool BurstOnlyWhenChanged => true;
}
