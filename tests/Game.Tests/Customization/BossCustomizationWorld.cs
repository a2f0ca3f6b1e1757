/*
 * Builds a character world, creates the gameplay boss customization for its boss and activates it,
 * so a test can read the resulting outfit and items straight after construction.
 */
using Engine;
using Game.Content;
using Game.Tests.Content;

namespace Game.Tests.Customization;

/// <summary>The boss and the gameplay scene's boss customization, switched on as the scene references would.</summary>
internal sealed class BossCustomizationWorld : IDisposable
{
    private readonly CharacterWorld _world;

    public BossCustomizationWorld(Action? beforeCreated = null)
    {
        _world = new CharacterWorld();
        // Runs before the manager is built, so preferences a test writes here are already stored
        // when the manager is created and activated.
        beforeCreated?.Invoke();
        Manager = CharacterKit.BuildBossCustomizationForGamePlay(null, _world.Boss);
        Manager.gameObject.SetActive(true);
    }

    public BossCustomizationForGamePlay Manager { get; }
    public HeadlessHost Host => _world.Host;
    public VexaCustomization Outfit => _world.Boss.Outfit;

    public HeadItemVariations[] Heads => Manager.HeadItem.HeaditemVariations;
    public FaceItemVariations[] Faces => Manager.FaceItem.FaceitemVariations;

    /// <summary>
    /// Gives -1 when no entry has the type, which is not a usable index.
    /// </summary>
    public static int HeadIndex(HeadItemVariations[] heads, HeadAccessories type) => Array.FindIndex(heads, h => h.type == type);

    public static int FaceIndex(FaceItemVariations[] faces, FaceAccessories type) => Array.FindIndex(faces, f => f.type == type);

    public void Dispose() => _world.Dispose();
}
