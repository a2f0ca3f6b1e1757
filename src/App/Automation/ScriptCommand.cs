namespace App.Automation;

/// <summary>One parsed line of an automation script.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args);

/// <summary>A script line that cannot run: bad syntax, unknown or ambiguous target, timeout. Exit code 2.</summary>
public sealed class ScriptError(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}

/// <summary>An expectation that did not hold. Exit code 3.</summary>
public sealed class ExpectationFailed(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
