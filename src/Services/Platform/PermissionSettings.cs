using Services.Settings;

namespace Services.Platform;

/// <summary>How the desktop answers runtime permission requests (<c>services.permissions</c>).</summary>
public sealed record PermissionSettings
{
    /// <summary>Delay before a request is answered, 0..10 s (<c>grantDelaySeconds</c>).</summary>
    public double GrantDelaySeconds { get; init; } = 0.25;

    /// <summary>Permissions the "user" refuses; "*" refuses all (<c>denied</c>, <c>--deny-permission NAME</c>).</summary>
    public IReadOnlyList<string> Denied { get; init; } = [];

    public const string DenyAll = "*";

    public bool IsDenied(string permission)
    {
        for (int i = 0; i < Denied.Count; i++)
            if (Denied[i] == DenyAll || Denied[i] == permission) return true;
        return false;
    }

    public void Validate(List<string> errors) =>
        SettingChecks.Range(errors, "services.permissions.grantDelaySeconds", null, GrantDelaySeconds, 0, 10);
}
