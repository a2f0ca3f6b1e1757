using Engine;

namespace Game.Content;

/// <summary>
/// Builds the two characters as a scene author would have set them up: the boss (outfit, animator, bone list) and
/// Tovrin, plus the gameplay scene's boss customization object. Fields are in place before any Awake runs.
/// </summary>
public static class CharacterKit
{
    public const string BossParentName = nameof(ReferenceNames.Boss_Parent);
    public const string BossName = nameof(ReferenceNames.Boss);
    public const string TovrinName = "Tovrin";

    public static BossRig BuildBoss(Transform? parent)
    {
        using (Runtime.Current.BuildScope())
        {
            var root = new GameObject(BossParentName, parent);
            var model = new GameObject(BossName, root.transform);
            var bones = RigBuilder.Build(model.transform, BossBody.Measures);
            var skin = new Material(Color.white, "BossSkin");
            var cloth = new Material(Color.white, "BossOutfit");
            BossBody.Build(bones, skin, cloth);

            var outfit = model.AddComponent<VexaCustomization>();
            outfit.isDontDestroyable = false;
            BossOutfit.Fill(outfit, bones, cloth, skin);
            BindPose(outfit, bones);

            var animator = CharacterAnimation.Attach(bones, BossBody.Measures, BossName);
            return new BossRig(root, model, outfit, animator, BoneList(root, bones));
        }
    }

    public static GameObject BuildTovrin(Transform? parent)
    {
        using (Runtime.Current.BuildScope())
        {
            var model = new GameObject(TovrinName, parent);
            var bones = RigBuilder.Build(model.transform, TovrinBody.Measures);
            TovrinBody.Build(bones, new Material(Color.white, "TovrinSkin"), new Material(Color.white, "TovrinOutfit"));
            CharacterAnimation.Attach(bones, TovrinBody.Measures, TovrinName);
            return model;
        }
    }

    /// <summary>
    /// The gameplay scene's boss customization object with its head and face catalogues and the spawn burst. It is
    /// built inactive: the scene references switch it on (their <c>BossHeadManager</c>) shortly after the scene starts.
    /// </summary>
    public static BossCustomizationForGamePlay BuildBossCustomizationForGamePlay(Transform? parent, BossRig boss)
    {
        using (Runtime.Current.BuildScope())
        {
            var go = new GameObject(nameof(BossCustomizationForGamePlay), parent);
            go.SetActive(false);
            var manager = go.AddComponent<BossCustomizationForGamePlay>();
            manager.HeadItem = BossCatalogue.Head(boss.Model);
            manager.FaceItem = BossCatalogue.Face(boss.Model);
            manager.particle = SpawnBurst.Build(go.transform);
            manager.HeadItemNum = BossCatalogue.HeadItemNum;
            manager.FaceItemNum = BossCatalogue.FaceItemNum;
            return manager;
        }
    }

    /// <summary>One entry per <see cref="BossBones"/> value, in the enumeration's order.</summary>
    public static List<VexaBonesReference> BoneList(GameObject parent, CharacterBones bones) =>
    [
        Entry(BossBones.Main, bones.Main),
        Entry(BossBones.HandL, bones.HandL),
        Entry(BossBones.HandR, bones.HandR),
        Entry(BossBones.Face, bones.Face),
        Entry(BossBones.Spine1, bones.Spine1),
        Entry(BossBones.Spine2, bones.Spine2),
        Entry(BossBones.Head, bones.Head),
        Entry(BossBones.LeftFoot, bones.LeftFoot),
        Entry(BossBones.RightFoot, bones.RightFoot),
        Entry(BossBones.Belly, bones.Belly),
        Entry(BossBones.Parent, parent.transform),
    ];

    /// <summary>An inactive copy of every bone's rest transform, so <see cref="VexaCustomization.ResetBones"/> can restore the pose.</summary>
    private static void BindPose(VexaCustomization outfit, CharacterBones bones)
    {
        var holder = new GameObject("BindPose", bones.Model);
        holder.SetActive(false);
        var all = bones.All;
        var copies = new Transform[all.Length];
        for (int i = 0; i < all.Length; i++)
        {
            var copy = new GameObject(all[i].name + "_Rest", holder.transform).transform;
            copy.localPosition = all[i].localPosition;
            copy.localRotation = all[i].localRotation;
            copy.localScale = all[i].localScale;
            copies[i] = copy;
        }
        outfit.refBone = copies;
        outfit.targetBone = all;
    }

    private static VexaBonesReference Entry(BossBones name, Transform bone) => new() { name = name, gameObject = bone.gameObject };
}
