using System.Numerics;
using Engine;
using C = Game.Content.CharacterPalette;

namespace Game.Content;

/// <summary>
/// The boss the sneak level brings along: the same body in a black burglar suit and knit cap, with his own sneaking
/// animator, and no outfit component (the scene's boss keeps that). The object the path moves looks along its forward
/// (-z), so the model inside it is turned round to face the way it walks.
/// </summary>
public static class SneakCharacter
{
    public const string HolderName = "SneakVexa";
    public const string ModelName = "SneakVexaModel";

    private static readonly SuitStyle Burglar = new(Color.FromHex("#2A2733"), Color.FromHex("#1B1922"), Color.FromHex("#3B3846"), null,
        Color.FromHex("#24222C"), Belt: Color.FromHex("#5A4632"));

    private static readonly Color Cap = Color.FromHex("#2E2B3A");
    private static readonly Color CapBand = Color.FromHex("#E8434F");

    public static (GameObject Holder, Animator Animator) Build(Transform parent)
    {
        using (Runtime.Current.BuildScope())
        {
            var holder = new GameObject(HolderName, parent);
            var model = new GameObject(ModelName, holder.transform);
            model.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
            var bones = RigBuilder.Build(model.transform, BossBody.Measures);
            var skin = new Material(Color.white, "SneakBossSkin");
            var cloth = new Material(Color.white, "SneakBossOutfit");
            BossBody.Build(bones, skin, cloth);
            var outfit = CharacterParts.Holder(model.transform, "Outfit").transform;
            BossDresses.Suit(outfit, "Dress_Burglar", bones, Burglar, cloth, skin);
            BossAccessories.OxfordShoes(outfit, bones, cloth);
            CharacterParts.OnBone(bones.Head, "KnitCap", KnitCap(), cloth);

            return (holder, CharacterAnimation.Attach(bones, BossBody.Measures, SneakClips.Controller));
        }
    }

    /// <summary>A snug black beanie with a red band, the side hair showing under it.</summary>
    private static PropMesh KnitCap()
    {
        var skull = BossBody.SkullCentre;
        var part = BossHeadItems.SideHair(new PropMesh(), C.BossHair);
        return part.Add(ShapeMeshes.Dome, skull + new Vector3(0f, 0.065f, -0.005f), new Vector3(0.32f, 0.3f, 0.32f), Cap)
            .Add(ShapeMeshes.Torus(0.12f), skull + new Vector3(0f, 0.085f, -0.005f), new Vector3(0.3f, 0.3f, 0.3f), CapBand, new Vector3(90f, 0f, 0f))
            .Sphere(skull + new Vector3(0f, 0.25f, -0.01f), new Vector3(0.07f, 0.07f, 0.07f), CapBand);
    }
}
