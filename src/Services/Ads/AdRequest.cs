namespace Services.Ads;

/// <summary>One ad request's targeting; every load takes a fresh one. The stand-in ignores its contents.</summary>
public sealed class AdRequest
{
    public List<string> Keywords { get; } = new();

    public Dictionary<string, string> Extras { get; } = new();

    /// <summary>The request builder of older SDK versions; builds an empty request unless told otherwise.</summary>
    public sealed class Builder
    {
        private readonly AdRequest _request = new();

        public Builder AddKeyword(string keyword)
        {
            _request.Keywords.Add(keyword);
            return this;
        }

        public Builder AddExtra(string key, string value)
        {
            _request.Extras[key] = value;
            return this;
        }

        public AdRequest Build() => _request;
    }
}
