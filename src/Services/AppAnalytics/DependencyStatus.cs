namespace Services.AppAnalytics;

/// <summary>What the dependency check found; anything but <see cref="Available"/> leaves the service off.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdateRequired,
    UnavailableOther,
}
