/*
 * Turns a furniture file into the list of pieces that FurnitureSet bakes. Read parses the text,
 * refuses the file as a whole if it is unreadable or has too many pieces, then runs Check on each
 * piece and keeps those that added no problem. Check hands shared rules to PropFileReader and
 * looks up placed kinds in the PropLibrary. Baking parses colours and fetches kinds without
 * testing them again, so whatever it relies on has to be checked here.
 */
using System.Text.Json;
using Engine;

namespace Game.Content;

/// <summary>
/// Reads and checks an environment's furniture file. Every problem is one line naming the file and the field. A file
/// that cannot be read as a whole yields no pieces; a piece with problems is left out and the others are kept.
/// </summary>
public static class FurnitureFileReader
{
    /// <summary>
    /// Going over this limit refuses the whole file, while too many parts or placements costs only
    /// the piece concerned. The limits are inclusive: 256 pieces pass, 257 do not.
    /// </summary>
    public const int MaxPieces = 256;
    public const int MaxPieceParts = 1024;
    public const int MaxPlacements = 256;

    /// <summary>
    /// Null pieces mean the file failed as a whole; an empty list means it was read but nothing in
    /// it was kept, or it had nothing. Problems can accompany a non-null list.
    /// </summary>
    public static (List<FurniturePiece>? Pieces, List<string> Problems) Read(string path, PropLibrary kinds)
    {
        var problems = new List<string>();
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}");
            return (null, problems);
        }
        FurnitureFile? file;
        try
        {
            file = JsonSerializer.Deserialize(text, PropJsonContext.Default.FurnitureFile);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {PropFileReader.FieldOf(e.Path)}: {PropFileReader.FirstSentence(e.Message)}");
            return (null, problems);
        }
        // Reached when the file is the word null or sets pieces to null; an object without that
        // key keeps its initial empty list and is no problem.
        if (file?.pieces is null)
        {
            problems.Add($"{path}: pieces: the file holds no pieces");
            return (null, problems);
        }
        if (file.pieces.Count > MaxPieces)
        {
            problems.Add($"{path}: pieces: has {file.pieces.Count} pieces, at most {MaxPieces}");
            return (null, problems);
        }
        var good = new List<FurniturePiece>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < file.pieces.Count; i++)
        {
            // Comparing the count before and after the checks tells whether this piece caused a
            // problem, without Check having to return a result.
            int before = problems.Count;
            var piece = file.pieces[i];
            string at = $"pieces[{i}]";
            void Problem(string field, string message) => problems.Add($"{path}: {field}: {message}");
            if (piece is null) Problem(at, "is null");
            else
            {
                Check(piece, at, kinds, Problem);
                // A valid name is taken even if its piece is left out for another reason, so a
                // later piece with the same name is refused too. Case matters: "Desk" and "desk"
                // are two names.
                if (IsPath(piece.name) && !names.Add(piece.name)) Problem($"{at}.name", $"'{piece.name}' is used twice");
            }
            if (problems.Count == before) good.Add(piece!);
        }
        return (good, problems);
    }

    /// <summary>An object path: names of letters, digits, '_' and '-' joined by '/'.</summary>
    public static bool IsPath(string? name)
    {
        // The 256 characters cover the whole path. FurnitureSet.Build later cuts it at the last
        // '/', so "Elevator/DoorL" becomes DoorL under Elevator.
        if (string.IsNullOrEmpty(name) || name.Length > 256) return false;
        foreach (var segment in name.Split('/'))
            if (!PropLibrary.IsValidKind(segment)) return false;
        return true;
    }

    /// <summary>
    /// Keeps going after most problems so that one run reports as many as possible; it returns
    /// early only where a list is null or too long.
    /// </summary>
    private static void Check(FurniturePiece piece, string at, PropLibrary kinds, Action<string, string> problem)
    {
        if (!IsPath(piece.name)) problem($"{at}.name", $"'{piece.name}' is not an object path (names of letters, digits, '_' and '-' joined by '/')");
        // Null is allowed and has a meaning: a new object goes to its parent's origin, and only a
        // piece without a position or yaw can add its mesh to an object already built.
        if (piece.position is not null) PropFileReader.Vector(piece.position, 3, $"{at}.position", PropFileReader.MaxExtent, problem);
        // NaN would slip through the size test, since comparing it gives false, hence the separate
        // finite test. The bound is ten full turns either way.
        if (!float.IsFinite(piece.yaw) || MathF.Abs(piece.yaw) > 3600f) problem($"{at}.yaw", $"{piece.yaw} is not a number of degrees");
        if (piece.emission is not null) PropFileReader.Colour(piece.emission, $"{at}.emission", problem);
        if (piece.parts is null) problem($"{at}.parts", "is null");
        if (piece.placements is null) problem($"{at}.placements", "is null");
        // Both lists are tested first so that both can be reported; the lines below read their
        // counts and would throw on null.
        if (piece.parts is null || piece.placements is null) return;
        if (piece.parts.Count == 0 && piece.placements.Count == 0) problem(at, "has neither parts nor placements");
        PropFileReader.CheckParts(piece.parts, $"{at}.parts", emitters: false, problem, MaxPieceParts);
        if (piece.placements.Count > MaxPlacements)
        {
            problem($"{at}.placements", $"has {piece.placements.Count} placements, at most {MaxPlacements}");
            return;
        }
        for (int i = 0; i < piece.placements.Count; i++)
        {
            var placement = piece.placements[i];
            string field = $"{at}.placements[{i}]";
            if (placement is null) { problem(field, "is null"); continue; }
            CheckKind(placement.kind, $"{field}.kind", kinds, problem);
            PropFileReader.Vector(placement.position, 3, $"{field}.position", PropFileReader.MaxExtent, problem);
            if (!float.IsFinite(placement.yaw) || MathF.Abs(placement.yaw) > 3600f) problem($"{field}.yaw", $"{placement.yaw} is not a number of degrees");
            // The lower bound rules out zero and negative scales, which would flatten or mirror
            // the baked shapes.
            if (!(float.IsFinite(placement.scale) && placement.scale is >= 0.01f and <= 100f)) problem($"{field}.scale", $"must be 0.01..100, got {placement.scale}");
            if (placement.recolor is { } recolor)
            {
                // Baking parses both the key and the value as colours, so both are checked. An
                // oversized map is not looked through, as the piece is already refused.
                if (recolor.Count > PropFileReader.MaxParts) problem($"{field}.recolor", $"has {recolor.Count} colours, at most {PropFileReader.MaxParts}");
                else
                    foreach (var (from, to) in recolor)
                    {
                        PropFileReader.Colour(from, $"{field}.recolor", problem);
                        PropFileReader.Colour(to, $"{field}.recolor.{from}", problem);
                    }
            }
        }
    }

    private static void CheckKind(string? kind, string field, PropLibrary kinds, Action<string, string> problem)
    {
        // The order matters: the name is validated before it is used for a lookup, and existence
        // and problems are settled before Get is dereferenced. Only the first failure is reported,
        // and Bake depends on Get returning a kind for every placement that passes.
        if (!PropLibrary.IsValidKind(kind)) problem(field, $"'{kind}' is not a prop kind name (letters, digits, '_' and '-')");
        else if (!kinds.Exists(kind!)) problem(field, $"unknown prop kind '{kind}' (no {kinds.PathOf(kind!)})");
        else if (kinds.ProblemsOf(kind!).Count > 0) problem(field, $"the prop kind '{kind}' has problems: {kinds.ProblemsOf(kind!)[0]}");
        else if (kinds.Get(kind!)!.HasEmitters) problem(field, $"the prop kind '{kind}' has particles; furniture bakes shapes only");
    }
}
