namespace Services.Ads;

/// <summary>The revenue of one paid impression.</summary>
public sealed class AdValue
{
    public enum PrecisionType
    {
        Unknown = 0,
        Estimated = 1,
        PublisherProvided = 2,
        Precise = 3,
    }

    internal AdValue(long value, string currencyCode, PrecisionType precision)
    {
        Value = value;
        CurrencyCode = currencyCode;
        Precision = precision;
    }

    /// <summary>The value in micros of <see cref="CurrencyCode"/> (1,000,000 = one unit).</summary>
    public long Value { get; }

    public string CurrencyCode { get; }

    public PrecisionType Precision { get; }
}

/// <summary>What a rewarded ad grants when watched to its end.</summary>
public sealed class Reward
{
    internal Reward(string type, double amount)
    {
        Type = type;
        Amount = amount;
    }

    public string Type { get; }

    public double Amount { get; }
}
