using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The environments' fixed furniture files (content/environments/&lt;Environment&gt;.json), each read, checked and
/// baked once and shared by every scene that builds the environment: building it again only makes objects around
/// the meshes it already has. An environment without a file has no furniture from data.
/// </summary>
public static class EnvironmentFurniture
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, FurnitureSet> Sets = new(StringComparer.Ordinal);

    public static string PathIn(string contentRoot, EnvironmentType type) => Path.Combine(contentRoot, "environments", type + ".json");

    /// <summary>The furniture of <paramref name="type"/> in the game's content folder.</summary>
    public static FurnitureSet For(EnvironmentType type) => Load(PathIn(ContentRoot.Find(), type));

    /// <summary>The furniture file at <paramref name="path"/>, its prop kinds from the props folder beside its folder.</summary>
    public static FurnitureSet Load(string path)
    {
        path = Path.GetFullPath(path);
        lock (Gate)
        {
            if (Sets.TryGetValue(path, out var known)) return known;
            var set = FurnitureSet.Read(path);
            Sets[path] = set;
            return set;
        }
    }

    /// <summary>Builds the site's furniture under its root; a problem of the file is logged the first time only.</summary>
    public static void Build(EnvironmentSite site) => site.Furniture.Build(site.Transform);
}

/// <summary>One furniture file's pieces, baked. <see cref="Problems"/> lists what was left out and why.</summary>
public sealed class FurnitureSet
{
    private readonly List<BakedPiece> _pieces;
    private readonly List<string> _problems;
    private readonly HashSet<string> _logged = new(StringComparer.Ordinal);

    private FurnitureSet(string path, List<BakedPiece> pieces, List<string> problems)
    {
        Path = path;
        _pieces = pieces;
        _problems = problems;
    }

    public string Path { get; }
    public IReadOnlyList<string> Problems => _problems;
    public int PieceCount => _pieces.Count;

    /// <summary>Reads, checks and bakes the file afresh (<see cref="EnvironmentFurniture.Load"/> keeps one per path).</summary>
    public static FurnitureSet Read(string path)
    {
        if (!File.Exists(path)) return new FurnitureSet(path, [], []);
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetDirectoryName(path)) ?? ".";
        var kinds = PropLibrary.For(System.IO.Path.Combine(folder, PropLibrary.FolderName));
        var (pieces, problems) = FurnitureFileReader.Read(path, kinds);
        var prefix = System.IO.Path.GetFileNameWithoutExtension(path);
        var baked = new List<BakedPiece>();
        foreach (var piece in pieces ?? [])
            baked.Add(Bake(piece, prefix, kinds));
        return new FurnitureSet(path, baked, problems);
    }

    private static BakedPiece Bake(FurniturePiece piece, string prefix, PropLibrary kinds)
    {
        var baker = new PartBaker();
        foreach (var part in piece.parts) baker.Add(part, piece.unlit);
        foreach (var placement in piece.placements)
        {
            Dictionary<Color, Color>? recolor = null;
            if (placement.recolor is { Count: > 0 })
            {
                recolor = new Dictionary<Color, Color>();
                foreach (var (from, to) in placement.recolor) recolor[Color.FromHex(from)] = Color.FromHex(to);
            }
            baker.Placement = Matrix4x4.CreateScale(placement.scale) * Matrix4x4.CreateFromQuaternion(Spawn.Yaw(placement.yaw))
                * Matrix4x4.CreateTranslation(LevelTemplateBuilder.V(placement.position));
            foreach (var part in kinds.Get(placement.kind)!.Parts) baker.Add(part, piece.unlit, recolor);
        }
        var emission = piece.emission is null ? (Color?)null : Color.FromHex(piece.emission);
        return new BakedPiece(piece.name, piece.position is null ? null : LevelTemplateBuilder.V(piece.position), piece.yaw, emission,
            baker.Bake($"{prefix}/{piece.name}"));
    }

    /// <summary>Makes the pieces' objects under <paramref name="root"/>, in file order, so a piece may sit under an
    /// earlier one. A piece whose parent is missing is left out.</summary>
    public void Build(Transform root)
    {
        lock (_logged)
            foreach (var problem in _problems)
                if (_logged.Add(problem)) Debug.LogError(problem);
        foreach (var piece in _pieces)
        {
            int cut = piece.Name.LastIndexOf('/');
            var parent = cut < 0 ? root : root.Find(piece.Name[..cut]);
            if (parent is null)
            {
                Report($"{Path}: {piece.Name}: no object '{piece.Name[..cut]}' to put it under; the piece is left out");
                continue;
            }
            var leaf = piece.Name[(cut + 1)..];
            var existing = parent.Find(leaf);
            GameObject holder;
            if (existing is not null)
            {
                if (piece.Position is not null || piece.Yaw != 0f || existing.gameObject.GetComponent<MeshFilter>() is not null)
                {
                    Report($"{Path}: {piece.Name}: the object is built already, with its own place and mesh; the piece is left out");
                    continue;
                }
                holder = existing.gameObject;
            }
            else holder = Spawn.Node(parent, leaf, piece.Position ?? Vector3.Zero, piece.Yaw);
            Attach(piece, holder);
        }
    }

    private static void Attach(BakedPiece piece, GameObject holder)
    {
        for (int i = 0; i < piece.Groups.Count; i++)
        {
            var group = piece.Groups[i];
            bool own = i == 0 && (!group.Unlit || piece.Groups.Count == 1 && group.Icon is null);
            var target = own ? holder : Spawn.Node(holder.transform, group.FirstPart);
            var renderer = group.AttachTo(target, target.name);
            if (own && piece.Emission is { } emission) renderer.material.emission = emission;
        }
    }

    private void Report(string problem)
    {
        lock (_logged)
            if (_logged.Add(problem)) Debug.LogError(problem);
    }

    private sealed record BakedPiece(string Name, Vector3? Position, float Yaw, Color? Emission, List<BakedGroup> Groups);
}
