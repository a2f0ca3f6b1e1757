namespace Services.AppAnalytics;

/// <summary>A typed event parameter: text, a 64-bit integer or a double.</summary>
public sealed class Parameter
{
    public Parameter(string parameterName, string parameterValue) : this(parameterName, (object)parameterValue) { }

    public Parameter(string parameterName, long parameterValue) : this(parameterName, (object)parameterValue) { }

    public Parameter(string parameterName, double parameterValue) : this(parameterName, (object)parameterValue) { }

    private Parameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    /// <summary>A string, long or double.</summary>
    public object Value { get; }
}
