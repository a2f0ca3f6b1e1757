using Engine;

namespace Game;

/// <summary>Authoring tool: renames imported rig bones from the "mixamorig:" prefix to the bare bone names the
/// character clips and bone references use ("mixamorig:Head" becomes "Head").</summary>
public sealed class EditorHelper : MonoBehaviour
{
    public const string ImportedPrefix = "mixamorig:";
    public const string BonePrefix = "";

    public Transform[] allBones = [];

    public void Rename()
    {
        foreach (var bone in allBones)
            if (bone is not null && !bone.IsDestroyed) bone.gameObject.name = bone.gameObject.name.Replace(ImportedPrefix, BonePrefix, StringComparison.Ordinal);
    }
}
