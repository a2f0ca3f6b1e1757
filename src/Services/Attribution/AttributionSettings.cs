using System.Text;

namespace Services.Attribution;

/// <summary>The attribution tracker's application key (<c>services.attribution.appKey</c>); never logged.</summary>
public sealed record AttributionSettings
{
    public string AppKey { get; init; } = "";

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("AppKey = ").Append(AppKey.Length == 0 ? "(not set)" : "(set)");
        return true;
    }
}
