namespace Services.Ads;

/// <summary>An error of the ad SDK: a code in the SDK's domain and a message, as the SDK reports them.</summary>
public class AdError
{
    public const string SdkDomain = "com.google.android.gms.ads";

    private readonly int _code;
    private readonly string _message;
    private readonly AdError? _cause;

    internal AdError(int code, string message, AdError? cause = null)
    {
        _code = code;
        _message = message;
        _cause = cause;
    }

    public int GetCode() => _code;

    public string GetDomain() => SdkDomain;

    public string GetMessage() => _message;

    public AdError? GetCause() => _cause;

    /// <summary>The full text form the SDK prints: code, message, domain and cause.</summary>
    public override string ToString() =>
        $"{{ \"Code\": {_code}, \"Message\": \"{_message}\", \"Domain\": \"{SdkDomain}\", \"Cause\": \"{_cause?.ToString() ?? "null"}\" }}";

    internal static AdError AlreadyShowing() => new(0, "Another full-screen ad is already showing.");

    internal static AdError AlreadyShown() => new(1, "The ad has already been shown.");

    internal static AdError NotReady() => new(2, "The ad is not ready.");
}

/// <summary>Why a load failed; the codes are the SDK's.</summary>
public sealed class LoadAdError : AdError
{
    public const int ErrorCodeInternalError = 0;
    public const int ErrorCodeInvalidRequest = 1;
    public const int ErrorCodeNetworkError = 2;
    public const int ErrorCodeNoFill = 3;

    private LoadAdError(int code, string message) : base(code, message) { }

    internal static LoadAdError NoFill() => new(ErrorCodeNoFill, "No fill.");

    internal static LoadAdError NetworkError() => new(ErrorCodeNetworkError, "Network error.");

    internal static LoadAdError InvalidRequest(string detail) => new(ErrorCodeInvalidRequest, "Invalid request. " + detail);
}
