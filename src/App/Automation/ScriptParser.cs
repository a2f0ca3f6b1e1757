/*
 * Turns script text into ScriptCommand records and refuses malformed lines with a ScriptError that
 * carries the line number. ParseLine does the work in a fixed order: Split cuts the line into
 * words, Arity checks the verb and the argument count, and Validate checks the form of the
 * arguments. A command holds its arguments as plain strings, so ScriptRunner calls Number,
 * Seconds, SignedNumber and Key again to convert them when it executes the command. Both passes
 * use the same methods and limits, so they agree on what is valid.
 */
using System.Globalization;
using System.Text;
using Engine;

namespace App.Automation;

/// <summary>Splits a script into commands: one a line, <c>#</c> starts a comment, double quotes group words.</summary>
public static class ScriptParser
{
    /// <summary>
    /// Verbs match case-sensitively, and the counts leave out the verb itself. A new verb needs an
    /// entry here and a case in ScriptRunner.Execute; with only one of the two it ends as an
    /// unknown command.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new(StringComparer.Ordinal)
    {
        ["wait"] = (1, 1),
        ["until"] = (1, 2),
        ["tap"] = (1, 1),
        ["tap-at"] = (2, 2),
        ["drag"] = (5, 5),
        ["key"] = (1, 1),
        ["scroll"] = (2, 2),
        ["expect"] = (2, 3),
        ["list"] = (0, 0),
        ["prefs"] = (1, 1),
        ["expect-pref"] = (2, 2),
        ["expect-event"] = (1, 2),
        ["screenshot"] = (1, 1),
        ["until-timeline"] = (1, 2),
        ["level-state"] = (1, 1),
        ["quit"] = (0, 0),
    };

    /// <summary>The commands of a script, parsed one line at a time as they are reached, so a bad line stops the
    /// script there and everything before it has run.</summary>
    public static IEnumerable<ScriptCommand> Parse(string text)
    {
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Numbers start at 1 and count blank and comment lines too, so an error names the line
            // as an editor shows it.
            var command = ParseLine(lines[i].TrimEnd('\r'), i + 1);
            if (command is not null) yield return command;
        }
    }

    /// <summary>One line: a command, or null for a blank or comment line.</summary>
    public static ScriptCommand? ParseLine(string line, int lineNo)
    {
        var words = Split(line, lineNo);
        // Blank and comment lines give no words, but a line holding only "" gives one empty word
        // and so fails below as an unknown command.
        if (words.Count == 0) return null;
        var verb = words[0];
        if (!Arity.TryGetValue(verb, out var arity))
            throw new ScriptError(lineNo, $"unknown command '{verb}'");
        var args = words.GetRange(1, words.Count - 1);
        // This must come before Validate, which indexes the arguments without checking how many
        // there are.
        if (args.Count < arity.Min || args.Count > arity.Max)
            throw new ScriptError(lineNo, $"'{verb}' takes {Describe(arity)}, got {args.Count}");
        Validate(lineNo, verb, args);
        return new ScriptCommand(lineNo, verb, args);
    }

    private static string Describe((int Min, int Max) a) =>
        a.Min == a.Max ? $"{a.Min} argument{(a.Min == 1 ? "" : "s")}" : $"{a.Min} to {a.Max} arguments";

    /// <summary>The longest wait or timeout a line may ask for, in seconds of game time.</summary>
    public const float MaxSeconds = 600f;

    /// <summary>The longest drag, in seconds.</summary>
    public const float MaxDragSeconds = 60f;

    private static readonly Dictionary<string, KeyCode> KeyNames = BuildKeyNames();

    /// <summary>
    /// Checks only what the text can show and discards the converted values. Verbs without a case,
    /// such as tap or expect-pref, pass on their argument count alone, and target names are left to
    /// ScriptRunner because resolving them takes the running game.
    /// </summary>
    private static void Validate(int line, string verb, List<string> args)
    {
        switch (verb)
        {
            case "wait": Seconds(line, args[0], "seconds", MaxSeconds); break;
            case "until" when args.Count == 2: Seconds(line, args[1], "timeout", MaxSeconds); break;
            case "tap-at": Number(line, args[0], "x"); Number(line, args[1], "y"); break;
            case "drag":
                for (int i = 0; i < 4; i++) Number(line, args[i], "coordinate");
                Seconds(line, args[4], "seconds", MaxDragSeconds);
                break;
            case "key": Key(line, args[0]); break;
            case "prefs" or "screenshot" or "level-state": FilePath(line, verb, args[0]); break;
            case "until-timeline":
                Seconds(line, args[0], "time", MaxSeconds);
                if (args.Count == 2) Seconds(line, args[1], "timeout", MaxSeconds);
                break;
            case "scroll": SignedNumber(line, args[1], "notches"); break;
            // A position of 0 or less covers both a missing '=' and an empty key: "level" and "=5"
            // are refused, while "level=" passes with an empty value. ExpectEvent cuts the text at
            // the '=' without looking again, so it depends on this check.
            case "expect-event" when args.Count == 2 && args[1].IndexOf('=') <= 0:
                throw new ScriptError(line, $"expect-event takes a parameter as KEY=VALUE, not '{args[1]}'");
            // Arity allows two or three arguments; which count is right depends on the state word,
            // so it is settled here.
            case "expect":
                var what = args[1];
                if (what is "active" or "inactive") { if (args.Count != 2) throw new ScriptError(line, $"'expect … {what}' takes no text"); }
                else if (what == "text") { if (args.Count != 3) throw new ScriptError(line, "'expect … text' needs the text in double quotes"); }
                else throw new ScriptError(line, $"expect needs active, inactive or text, not '{what}'");
                break;
        }
    }

    public static float Number(int line, string text, string what)
    {
        // NaN needs its own test because NaN < 0 is false. Parsing is invariant, so "1.5" and
        // "1e2" are accepted under any system language and "1,5" is refused.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || float.IsNaN(v) || float.IsInfinity(v) || v < 0)
            throw new ScriptError(line, $"{what} must be a number of 0 or more, not '{text}'");
        return v;
    }

    /// <summary>A duration of 0 to <paramref name="max"/> seconds.</summary>
    public static float Seconds(int line, string text, string what, float max)
    {
        float v = Number(line, text, what);
        // The limit itself is allowed: with a maximum of 600, "600" passes and "600.5" does not.
        if (v > max) throw new ScriptError(line, $"{what} must be at most {max.ToString(CultureInfo.InvariantCulture)}, not '{text}'");
        return v;
    }

    /// <summary>A key by its name (Escape, Space, A, Alpha1, F5…), in any case; numbers are not key names.</summary>
    public static KeyCode Key(int line, string name) =>
        KeyNames.TryGetValue(name, out var key) ? key : throw new ScriptError(line, $"unknown key '{name}' (a key name such as Escape, Space, A or Alpha1)");

    private static void FilePath(int line, string verb, string path)
    {
        // Looks at the disk when the line is parsed, to refuse a path that is already a directory.
        // A missing parent folder is no error here, since WritePrefs and WriteLevelState create
        // it.
        if (string.IsNullOrWhiteSpace(path) || path.IndexOf('\0') >= 0 || path.EndsWith('/') || Directory.Exists(path))
            throw new ScriptError(line, $"{verb} needs a file path, not '{path}'");
    }

    private static Dictionary<string, KeyCode> BuildKeyNames()
    {
        var names = new Dictionary<string, KeyCode>(StringComparer.OrdinalIgnoreCase);
        // None is left out, so "key None" fails as an unknown key. Assigning through the indexer,
        // unlike Add, does not throw if two members share a number and therefore print the same
        // name.
        foreach (var key in Enum.GetValues<KeyCode>())
            if (key != KeyCode.None) names[key.ToString()] = key;
        return names;
    }

    /// <summary>A number that may be negative (wheel notches: negative scrolls down).</summary>
    public static float SignedNumber(int line, string text, string what)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || float.IsNaN(v) || float.IsInfinity(v))
            throw new ScriptError(line, $"{what} must be a number, not '{text}'");
        return v;
    }

    /// <summary>
    /// Cuts a line into words in one pass with two flags. hasWord is kept apart from the length of
    /// current so that "" still counts as an empty argument. Quotes may open in the middle of a
    /// word: ab"c d"e is the single word abc de.
    /// </summary>
    private static List<string> Split(string line, int lineNo)
    {
        var words = new List<string>();
        var current = new StringBuilder();
        bool inQuotes = false, hasWord = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (inQuotes)
            {
                // Inside quotes a backslash escapes only a double quote or another backslash, and
                // ++i skips the escaped character so it cannot close the quotes. Before anything
                // else the backslash stays as written, so "a\b" keeps it.
                if (c == '\\' && i + 1 < line.Length && (line[i + 1] == '"' || line[i + 1] == '\\')) current.Append(line[++i]);
                else if (c == '"') inQuotes = false;
                else current.Append(c);
                continue;
            }
            // Outside quotes this ends the line even in the middle of a word: tap Item#2 gives tap
            // and Item. A name containing '#' has to be quoted.
            if (c == '#') break;
            if (c == '"') { inQuotes = true; hasWord = true; continue; }
            if (char.IsWhiteSpace(c))
            {
                if (hasWord) { words.Add(current.ToString()); current.Clear(); hasWord = false; }
                continue;
            }
            current.Append(c);
            hasWord = true;
        }
        // Quotes cannot run on to the next line, because each line is split by itself.
        if (inQuotes) throw new ScriptError(lineNo, "unclosed double quote");
        // The last word has no whitespace after it to end it, so it is added here.
        if (hasWord) words.Add(current.ToString());
        return words;
    }
}
