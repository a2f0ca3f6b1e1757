namespace Services.Platform;

/// <summary>Answers to one permission request, raised on the main thread with the permission's name.</summary>
public sealed class PermissionCallbacks
{
    public event Action<string>? PermissionGranted;
    public event Action<string>? PermissionDenied;

    /// <summary>Raised instead of <see cref="PermissionDenied"/> once the user has refused the permission before.</summary>
    public event Action<string>? PermissionDeniedAndDontAskAgain;

    internal void RaiseGranted(string permission) => PermissionGranted?.Invoke(permission);

    internal void RaiseDenied(string permission) => PermissionDenied?.Invoke(permission);

    internal void RaiseDeniedAndDontAskAgain(string permission) => PermissionDeniedAndDontAskAgain?.Invoke(permission);
}
