using System.IO.Enumeration;

namespace App.Tests.Malformed;

/// <summary>
/// Which files of a family the malformed tests mutate. CI mutates the small ones it names; MALFORMED_ALL=1 mutates
/// every file; MALFORMED_FILES names files below content/ (spaces or commas between, '*' and '?' as in file names:
/// "levels/Level17.json levels-bonus/Level4.json environments/*.json") and mutates those alone, a family it names
/// nothing of keeping its CI files.
/// </summary>
public static class MalformedSelection
{
    private static bool All => Environment.GetEnvironmentVariable("MALFORMED_ALL") == "1";

    private static string[] Named =>
        (Environment.GetEnvironmentVariable("MALFORMED_FILES") ?? "").Split([' ', ',', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <param name="folder">The family's folder below content/ ("levels").</param>
    /// <param name="every">Every file of the family, in the order the tests run them.</param>
    /// <param name="fileName">A file's name in the folder ("Level3.json").</param>
    public static TheoryData<T> Pick<T>(string folder, IEnumerable<T> every, Func<T, string> fileName, params T[] ci)
    {
        var patterns = Named;
        var picked = patterns.Length > 0
            ? every.Where(f => patterns.Any(p => FileSystemName.MatchesSimpleExpression(p, $"{folder}/{fileName(f)}", ignoreCase: false))).ToList()
            : All ? every.ToList() : [];
        return new TheoryData<T>(picked.Count > 0 ? picked : ci);
    }
}
