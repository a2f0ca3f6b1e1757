using Engine;
using Game;
using Game.Content;

namespace App.Tests.Malformed;

/// <summary>Level files, read and (when accepted) built and played a moment, as the gameplay scene does.</summary>
public static class ContentFileFamilies
{
    /// <summary>Fields a level file may leave out: each has a default the reader accepts.</summary>
    private static readonly HashSet<string> Optional = new(StringComparer.Ordinal)
    {
        "title", "dressType", "skipDress", "props", "premium", "references", "tracks", "keys", "clips", "pos", "rot", "scale",
        "smooth", "fade", "volume", "state", "sound", "text", "color", "target", "value", "parent", "active", "position",
        "rotation", "t", "time", "start", "duration", "correctOption", "premiumIndex", "mergeTime",
    };

    /// <summary>Fields a level file may set to null.</summary>
    private static readonly HashSet<string> Nullable = new(StringComparer.Ordinal) { "pos", "rot", "scale", "state", "sound", "text", "color", "value", "parent" };

    /// <summary>The field's own name and whether it is an entry of a list: "keys[2].pos" → ("pos", false), "props[1]" → ("props", true).</summary>
    private static (string Name, bool Entry) Last(string field)
    {
        int dot = field.LastIndexOf('.');
        string last = dot < 0 ? field : field[(dot + 1)..];
        int bracket = last.IndexOf('[');
        return bracket < 0 ? (last, false) : (last[..bracket], true);
    }

    private static bool Inside(string field, string list) => field.Contains(list + "[", StringComparison.Ordinal);

    public static bool LevelMayPass(MalformedCase c)
    {
        var (name, entry) = Last(c.Field);
        return c.Mutation switch
        {
            Mutation.Delete => Inside(c.Field, "props") || Inside(c.Field, "behaviours") || (Optional.Contains(name) && !(entry && name is "signals")) || (entry && name is "skipDress" or "premium" or "references" or "tracks" or "keys" or "clips" or "pos" or "rot" or "scale"),
            Mutation.Null => !entry && Nullable.Contains(name) || (name == "target" && Inside(c.Field, "clips")),
            Mutation.Huge => c.Bytes.Length > 100_000,
            _ => false,
        };
    }

    /// <summary>Loads a level file as the resources do and, when it yields a template, builds it and plays a moment.</summary>
    private static IReadOnlyList<string> ReadAndPlay(Func<string, GameObjectTemplate?> load, string path, string dataDir, MemoryLogSink log)
    {
        using var runtime = ServiceFileFamilies.Start(dataDir, log);
        var template = load(path);
        if (template is not null)
        {
            global::Services.ServicesSetup.Install(runtime, new global::Services.Settings.ServiceSettings());
            GameInstaller.Install(runtime, ContentRoot.Find());
            using (runtime.BuildScope()) EngineObject.Instantiate(template);
            new HeadlessHost(runtime).RunFrames(3);
        }
        return ServiceFileFamilies.Reported(log);
    }

    /// <summary>A level file beside a copy of the shipped props, which its prop kinds must name.</summary>
    public static FileFamily Level(int index)
    {
        string valid = File.ReadAllText(Path.Combine(ContentRoot.Find(), "levels", $"Level{index}.json"));
        var level = System.Text.Json.Nodes.JsonNode.Parse(valid)!;
        return new($"level {index}", $"levels/Level{index}.json", valid,
            static (path, dataDir, log) => ReadAndPlay(LevelTemplates.Load, path, dataDir, log),
            c => LevelMayPass(c) || LevelStillValid.After(c, level), CopyProps);
    }

    private static void CopyProps(string fileDir)
    {
        string props = Path.Combine(fileDir, PropLibrary.FolderName);
        Directory.CreateDirectory(props);
        foreach (var file in Directory.GetFiles(Path.Combine(ContentRoot.Find(), PropLibrary.FolderName), "*.json"))
            File.Copy(file, Path.Combine(props, Path.GetFileName(file)));
    }

    /// <summary>A prop file read, checked and baked through the prop library, as a level's props are.</summary>
    public static FileFamily Prop(string kind) => new($"prop {kind}", $"props/{kind}.json",
        File.ReadAllText(Path.Combine(ContentRoot.Find(), PropLibrary.FolderName, kind + ".json")),
        static (path, dataDir, log) =>
        {
            using var runtime = ServiceFileFamilies.Start(dataDir, log);
            var library = PropLibrary.For(Path.GetDirectoryName(path)!);
            library.Reload();
            library.Get(Path.GetFileNameWithoutExtension(path));
            return ServiceFileFamilies.Reported(log);
        },
        PropMayPass);

    /// <summary>An environment's furniture file beside a copy of the shipped props, read, checked, baked and built into
    /// its environment as a gameplay scene does.</summary>
    public static FileFamily Furniture(EnvironmentType type) => new($"furniture {type}", $"environments/{type}.json",
        File.ReadAllText(EnvironmentFurniture.PathIn(ContentRoot.Find(), type)),
        (path, dataDir, log) =>
        {
            using var runtime = ServiceFileFamilies.Start(dataDir, log);
            var site = new EnvironmentSite(new GameObject("World").transform, type) { Furniture = FurnitureSet.Read(path) };
            EnvironmentKit.Build(site);
            return ServiceFileFamilies.Reported(log);
        },
        FurnitureMayPass, CopyProps);

    /// <summary>Fields a furniture piece, placement or part may leave out; a part's own optional fields as for props.</summary>
    private static readonly HashSet<string> OptionalFurnitureFields = new(StringComparer.Ordinal)
    {
        "pieces", "position", "yaw", "unlit", "emission", "parts", "placements", "scale", "recolor", "rotation", "bevel", "segments", "startAngle", "depth", "bands",
    };

    public static bool FurnitureMayPass(MalformedCase c)
    {
        var (name, entry) = Last(c.Field);
        return c.Mutation switch
        {
            Mutation.Delete => entry || OptionalFurnitureFields.Contains(name) || c.Field.Contains(".recolor.", StringComparison.Ordinal),
            Mutation.Null => !entry && (name is "emission" or "recolor" or "bands"
                || name == "position" && !c.Field.Contains(".parts[", StringComparison.Ordinal) && !c.Field.Contains(".placements[", StringComparison.Ordinal)),
            Mutation.Huge => c.Bytes.Length > 100_000,
            _ => false,
        };
    }

    /// <summary>Fields a prop part may leave out or set to null.</summary>
    private static readonly HashSet<string> OptionalPropFields = new(StringComparer.Ordinal)
    {
        "position", "rotation", "unlit", "bevel", "icon", "world", "shrink", "fade", "lifetime", "speed", "size", "duration", "gravity", "shape", "radius", "angle",
    };

    public static bool PropMayPass(MalformedCase c)
    {
        var (name, entry) = Last(c.Field);
        return c.Mutation switch
        {
            Mutation.Delete => (!entry && OptionalPropFields.Contains(name)) || (entry && name is "parts" or "colors" or "fade"),
            Mutation.Null => !entry && name is "icon" or "shrink" or "fade",
            Mutation.Huge => c.Bytes.Length > 100_000,
            _ => false,
        };
    }

    private static IReadOnlyList<string> Logged(string dataDir, MemoryLogSink log, Action read)
    {
        using var runtime = ServiceFileFamilies.Start(dataDir, log);
        read();
        return ServiceFileFamilies.Reported(log);
    }

    /// <summary>The tuning asset: every field has a default, none may be null, of another kind or absurd.</summary>
    public static FileFamily GameDataFile() => new("game data", "GameData.json",
        File.ReadAllText(Path.Combine(ContentRoot.Find(), "GameData.json")),
        static (path, dataDir, log) => Logged(dataDir, log, () => GameData.LoadFile(path)),
        static c => c.Mutation == Mutation.Delete || (c.Mutation == Mutation.Huge && c.Bytes.Length > 100_000) || (c.Mutation == Mutation.Null && Last(c.Field).Name == "icon"));

    /// <summary>The environments' set-up table: a key light, fog or dimmed ambient may be left out or null (then
    /// none), and the ambient colour and the key light's and fog's fields keep their defaults when left out.</summary>
    public static FileFamily EnvironmentSetupFile() => new("environment setup", $"environments/{EnvironmentSetupTable.FileName}",
        File.ReadAllText(EnvironmentSetupTable.PathIn(ContentRoot.Find())),
        static (path, _, _) => EnvironmentSetupTable.Read(path).Problems,
        SetupMayPass);

    public static bool SetupMayPass(MalformedCase c)
    {
        var (name, entry) = Last(c.Field);
        bool inLightOrFog = c.Field.Contains(".keyLight.", StringComparison.Ordinal) || c.Field.Contains(".fog.", StringComparison.Ordinal);
        return c.Mutation switch
        {
            Mutation.Delete => !entry && (inLightOrFog || name is "ambient" or "dimmedAmbient" or "keyLight" or "fog"),
            Mutation.Null => !entry && name is "dimmedAmbient" or "keyLight" or "fog",
            Mutation.Huge => c.Bytes.Length > 100_000,
            _ => false,
        };
    }

    /// <summary>The main menu's vignette beside a copy of the shipped props, read and checked as the menu does; its
    /// fields may be left out or null as a level's, and it may open with no cut and loop fewer.</summary>
    public static FileFamily MenuVignette() => new("menu vignette", "menu/MainMenuVignette.json",
        File.ReadAllText(Path.Combine(ContentRoot.Find(), "menu", "MainMenuVignette.json")),
        static (path, _, _) => MenuVignetteReader.Read(path).Problems,
        static c => LevelMayPass(c) || c.Mutation == Mutation.Delete && Last(c.Field) is ("opening", _) or ("cuts", true),
        CopyProps);

    /// <summary>The dress and room catalogues.</summary>
    public static FileFamily Catalogue(string name) => new($"catalogue {name}", $"catalogues/{name}.json",
        File.ReadAllText(Path.Combine(ContentRoot.Find(), "catalogues", name + ".json")),
        (path, dataDir, log) => Logged(dataDir, log, () =>
        {
            if (name == "dresses") CatalogueFileReader.LoadDresses(path);
            else CatalogueFileReader.LoadRoom(path);
        }),
        static c => c.Mutation == Mutation.Delete && Last(c.Field) is not ("name" or "type" or "prop" or "dresses" or "groups" or "variations", false)
                    || (c.Mutation == Mutation.Null && Last(c.Field) is ("light", false))
                    || (c.Mutation == Mutation.Huge && c.Bytes.Length > 100_000),
        CopyProps);

    /// <summary>Fields a bonus level file may leave out (each has a default) and may set to null.</summary>
    private static readonly HashSet<string> RequiredBonusFields = new(StringComparer.Ordinal) { "game", "environments", "hint", "name", "kind", "state", "call" };

    private static readonly HashSet<string> NullableBonusFields = new(StringComparer.Ordinal)
        { "vexa", "tovrin", "success", "failure", "intro", "parent", "sound", "pos", "rot", "scale", "state", "text", "color", "value", "target" };

    public static bool BonusMayPass(MalformedCase c)
    {
        var (name, entry) = Last(c.Field);
        return c.Mutation switch
        {
            Mutation.Delete => entry || !RequiredBonusFields.Contains(name) || Inside(c.Field, "props"),
            Mutation.Null => !entry && NullableBonusFields.Contains(name),
            Mutation.Huge => c.Bytes.Length > 100_000,
            _ => false,
        };
    }

    /// <summary>A bonus level file beside a copy of the shipped props, read, built and played a moment.</summary>
    public static FileFamily BonusLevel(int index) => new($"bonus level {index}", $"{BonusLevelTemplates.Folder}/Level{index}.json",
        File.ReadAllText(Path.Combine(ContentRoot.Find(), BonusLevelTemplates.Folder, $"Level{index}.json")),
        static (path, dataDir, log) => ReadAndPlay(BonusLevelTemplates.Load, path, dataDir, log),
        BonusMayPass, CopyProps);
}
