namespace Services.Platform;

/// <summary>
/// Runtime permissions. A request is answered after <see cref="PermissionSettings.GrantDelaySeconds"/> on the main
/// thread: granted, unless the settings deny it. Requests and answers go to the engine log.
/// </summary>
public static class Permission
{
    public const string ExternalStorageRead = "android.permission.READ_EXTERNAL_STORAGE";
    public const string ExternalStorageWrite = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string Camera = "android.permission.CAMERA";
    public const string Microphone = "android.permission.RECORD_AUDIO";
    public const string PostNotifications = "android.permission.POST_NOTIFICATIONS";

    private static PermissionService Service => ServicesContext.Current.Permissions;

    public static bool HasUserAuthorizedPermission(string permission) => Service.Has(permission);

    public static void RequestUserPermission(string permission) => Service.Request(permission, null);

    public static void RequestUserPermission(string permission, PermissionCallbacks callbacks) => Service.Request(permission, callbacks);

    public static void RequestUserPermissions(string[] permissions, PermissionCallbacks? callbacks = null)
    {
        foreach (var permission in permissions) Service.Request(permission, callbacks);
    }
}
