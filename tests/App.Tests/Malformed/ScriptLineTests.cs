/*
 * Runs altered copies of one valid script through ScriptRunner and judges each by exit code, error
 * text, logged messages and the bytes of the progress store. Cases builds the copies together with
 * what each may or must end in; World builds a fresh runtime and a small scene for every run.
 * ScriptLines seeds the store, takes its bytes, requires the valid script to exit 0, then loops
 * over the cases. The paths in Valid and the object names in World must change together, or that
 * first run fails.
 */
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using App.Automation;
using Engine;
using Xunit.Abstractions;

namespace App.Tests.Malformed;

/// <summary>
/// Automation scripts mutated word by word from a valid script (each argument deleted, "null", of another kind,
/// huge, non-finite) and as a whole (cut short, not UTF-8). Every case ends with exit 0 (a change that is still a
/// script), or 2 or 3 with one line "file:line: what is wrong"; never an exception, and the store is untouched.
/// </summary>
public sealed class ScriptLineTests(ITestOutputHelper output)
{
    /// <summary>
    /// The inactive check comes before the tap because a click on Next activates Hidden, which the
    /// last two checks then rely on.
    /// </summary>
    private const string Valid = """
        wait 0.1
        expect Canvas/Panel/Next text "NEXT"
        expect Hidden inactive
        tap-at 540 960
        drag 100 1500 900 1500 0.5
        key Escape
        tap Canvas/Panel/Next
        until Hidden 1
        expect Hidden active
        quit
        """;

    /// <summary>Words that are numbers in the valid script; a huge or non-finite one must be refused as a bad line.</summary>
    private static bool IsNumber(string word) => double.TryParse(word, System.Globalization.CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// MayPass lets a case exit 0; MustBeBadLine demands exit 2. With both false, 2 and 3 are
    /// equally good: "expect null inactive" may end in either, while "wait null" must end in 2.
    /// </summary>
    private static IEnumerable<(MalformedCase Case, bool MayPass, bool MustBeBadLine)> Cases()
    {
        var lines = Valid.Split('\n');
        for (int l = 0; l < lines.Length; l++)
        {
            // A quoted text stays one word, quotes included, so a mutation replaces "NEXT" as a
            // whole.
            var words = Regex.Matches(lines[l], "\"[^\"]*\"|\\S+").Select(m => m.Value).ToList();
            string Script(List<string> changed) => string.Join('\n', lines.Take(l).Append(string.Join(' ', changed)).Concat(lines.Skip(l + 1)));
            MalformedCase Case(Mutation m, string field, List<string> changed) => new(m, field, Encoding.UTF8.GetBytes(Script(changed)));
            // Losing a whole line may leave a script that still runs, so exit 0 is allowed.
            yield return (new MalformedCase(Mutation.Delete, $"line {l + 1}", Encoding.UTF8.GetBytes(string.Join('\n', lines.Where((_, i) => i != l)))), true, false);
            // Starts at 1, so the command word itself is never changed. "wait 0.1" gives nine
            // cases: the line deleted, four changes that any argument gets, and four more for a
            // number. "quit" gives only the first.
            for (int w = 1; w < words.Count; w++)
            {
                string field = $"line {l + 1} word {w + 1}";
                bool number = IsNumber(words[w]);
                // The last argument of "until" is the only one that may be left out and still
                // pass.
                bool optional = words[0] == "until" && w == 2;
                List<string> With(string? word)
                {
                    // Works on a copy, since words serves all the later cases of the same line.
                    var changed = new List<string>(words);
                    if (word is null) changed.RemoveAt(w);
                    else changed[w] = word;
                    return changed;
                }
                yield return (Case(Mutation.Delete, field, With(null)), optional, false);
                yield return (Case(Mutation.Null, field, With("null")), false, number);
                yield return (Case(Mutation.WrongType, field, With(number ? "abc" : "7")), false, number);
                // 1e39 is finite as a double but beyond the largest float, about 3.4e38.
                yield return (Case(Mutation.Huge, field, With(number ? "1e39" : new string('x', 100_000))), false, number);
                if (!number) continue;
                // -1 is finite but out of range. For "wait" it must still be refused, though exit
                // 3 will do as well as 2.
                foreach (var bad in new[] { "NaN", "Infinity", "1e400", "-1" })
                    yield return (Case(Mutation.NonFinite, field, With(bad)), false, words[0] != "wait" || bad != "-1");
            }
        }
        var bytes = Encoding.UTF8.GetBytes(Valid);
        // A cut can leave a shorter script that is still valid, so these may pass.
        foreach (double share in new[] { 0.1, 0.37, 0.5, 0.83 })
            yield return (new MalformedCase(Mutation.Truncated, "", bytes[..(int)(bytes.Length * share)]), true, false);
        var spoilt = (byte[])bytes.Clone();
        // The first capital N is that of Next in the second line, so the bad byte lands inside a
        // path.
        spoilt[Array.IndexOf(spoilt, (byte)'N')] = 0xFF;
        yield return (new MalformedCase(Mutation.NonUtf8, "", spoilt), false, true);
    }

    /// <summary>
    /// The caller owns the runtime and must dispose it; each call opens the store in dataDir anew.
    /// </summary>
    private static (Runtime Runtime, HeadlessHost Host) World(string dataDir)
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, Store = SqliteKeyValueStore.Open(dataDir) });
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        panel.AddComponent<RectTransform>();
        panel.transform.SetParent(canvas.transform, false);
        var button = new GameObject("Next");
        button.transform.SetParent(panel.transform, false);
        // The cast below throws unless the button's transform is a RectTransform by then, and only
        // the Image is added before it.
        button.AddComponent<Image>();
        ((RectTransform)button.transform).sizeDelta = new Vector2(300, 120);
        var hidden = new GameObject("Hidden");
        hidden.transform.SetParent(canvas.transform, false);
        hidden.SetActive(false);
        button.AddComponent<Button>().onClick.AddListener(() => hidden.SetActive(true));
        // The text sits on a child, so expecting "NEXT" on Canvas/Panel/Next relies on the lookup
        // reaching below the button.
        var label = new GameObject("Label");
        label.transform.SetParent(button.transform, false);
        label.AddComponent<Text>().text = "NEXT";
        return (runtime, new HeadlessHost(runtime));
    }

    [Fact]
    public void ScriptLines()
    {
        string root = Directory.CreateTempSubdirectory("malformed-scripts-").FullName;
        string dataDir = Path.Combine(root, "data"), script = Path.Combine(root, "case.txt");
        Directory.CreateDirectory(dataDir);
        using (var store = SqliteKeyValueStore.Open(dataDir)) store.SetFloat("Cash", 5000);
        // Taken once, after the seeding store is disposed. The store is not seeded again between
        // cases, so a lasting change by one run is also reported for the cases after it.
        byte[] before = File.ReadAllBytes(Path.Combine(dataDir, SqliteKeyValueStore.FileName));
        // The path is escaped because it holds characters special to a regex, such as the dot in
        // case.txt. Either a line number or a byte position may follow it.
        var lineForm = new Regex("^" + Regex.Escape(script) + @"(:\d+|: byte \d+): \S");
        var failures = new List<string>();
        int cases = 0, refused = 0;
        try
        {
            File.WriteAllText(script, Valid);
            var (validRuntime, validHost) = World(dataDir);
            using (validRuntime) Assert.Equal(0, new ScriptRunner(validHost, TextWriter.Null, TextWriter.Null).Run(script));
            foreach (var (c, mayPass, mustBeBadLine) in Cases())
            {
                cases++;
                File.WriteAllBytes(script, c.Bytes);
                var err = new StringWriter();
                var log = new MemoryLogSink();
                int code;
                var (runtime, host) = World(dataDir);
                using (runtime)
                {
                    runtime.Log.AddSink(log);
                    try
                    {
                        code = new ScriptRunner(host, TextWriter.Null, err).Run(script);
                    }
                    catch (Exception e)
                    {
                        failures.Add($"{c}: threw {e.GetType().Name}: {e.Message}");
                        // Leaves through the using, so the runtime is still disposed, but skips
                        // the refused count and the store check.
                        continue;
                    }
                }
                var lines = err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                if (code != 0) refused++;
                // The first matching branch wins, so a logged stack trace hides a wrong exit code.
                // The store check stands apart and can add a second failure for the same case.
                if (log.Entries.Any(e => e.Message.Contains("   at ", StringComparison.Ordinal))) failures.Add($"{c}: raised an exception");
                else if (code == 0 && !mayPass) failures.Add($"{c}: accepted without a word");
                else if (code is not (0 or 2 or 3)) failures.Add($"{c}: exit {code}");
                else if (code != 0 && (lines.Length != 1 || !lineForm.IsMatch(lines[0]))) failures.Add($"{c}: not one line 'file:line: what is wrong': {err.ToString()[..Math.Min(200, err.ToString().Length)]}");
                else if (mustBeBadLine && code != 2) failures.Add($"{c}: exit {code}, not a bad line (2)");
                if (!File.ReadAllBytes(Path.Combine(dataDir, SqliteKeyValueStore.FileName)).AsSpan().SequenceEqual(before)) failures.Add($"{c}: the store changed");
            }
        }
        finally
        {
            Directory.Delete(root, true);
        }
        string report = $"script lines: {cases} cases, {refused} refused, {failures.Count} failures" + (failures.Count == 0 ? "" : "\n  " + string.Join("\n  ", failures.Take(40)));
        output.WriteLine(report);
        Assert.True(failures.Count == 0, report);
    }
}
